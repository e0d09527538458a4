/*
 * Moves its entity through two quick hops at the start of each period, whose length and offset are
 * random so that models don't jump in step.
 */
namespace Spadetide.Content.Frontend.Beach;

/// <summary>Makes a model jump for joy every few seconds.</summary>
internal sealed class Hopping : Component
{
    private const float Height = 0.3f, HopSeconds = 0.42f;
    private const int HopsInARow = 2;

    private float period, headStart;

    protected override void OnCreated() => (period, headStart) = (CosmeticRng.Range(3f, 5f), CosmeticRng.Range(0f, 5f));

    protected override void OnFrame()
    {
        // Capped at 2, where the sine is back at zero, so the model rests on the ground for the
        // remainder of the period.
        float hops = MathF.Min((float)(Clock.Time + headStart) % period / HopSeconds, HopsInARow);
        Entity.LocalPosition = Vector3.Up * (Height * MathF.Abs(MathF.Sin(hops * MathF.PI)));
    }
}
