namespace Spadetide.Engine.Characters;

/// <summary>Where the camera hangs: at a distance behind a point some height above the feet.</summary>
public readonly record struct CameraState(float Distance, float Height, float FieldOfView);

/// <summary>One way of watching the character, on its feet and knocked down. Pitches are degrees downward.</summary>
public sealed record CameraStateList(CameraState Upright, CameraState Down, float RestPitch, float MinPitch, float MaxPitch)
{
    public static readonly CameraStateList ThirdPerson =
        new(Upright: new(8, 2, 58), Down: new(7, 0.8f, 58), RestPitch: 18, MinPitch: -20, MaxPitch: 70);

    public static readonly CameraStateList FirstPerson =
        new(Upright: new(0, 1.6f, 68), Down: new(0, 0.6f, 68), RestPitch: 5, MinPitch: -75, MaxPitch: 80);
}
