namespace Spadetide.Engine.Characters;

/// <summary>Where the camera hangs: at a distance behind a point some height above the feet.</summary>
/// <param name="Tilt">Degrees that it looks down beyond the player's own pitch.</param>
public readonly record struct CameraState(float Distance, float Height, float FieldOfView, float Tilt = 0);

/// <summary>One way of watching the character, on its feet and knocked down. Pitches are degrees downward.</summary>
public sealed record CameraStateList(CameraState Upright, CameraState Down, float RestPitch, float MinPitch, float MaxPitch)
{
    public static readonly CameraStateList ThirdPerson =
        new(Upright: new(8, 2, 58), Down: new(8, 1.4f, 58, Tilt: 26), RestPitch: 18, MinPitch: -20, MaxPitch: 70);

    public static readonly CameraStateList FirstPerson =
        new(Upright: new(0, 1.6f, 70), Down: new(0, 0.9f, 70), RestPitch: 13, MinPitch: -75, MaxPitch: 80);

    public bool IsFirstPerson => Upright.Distance == 0;
}
