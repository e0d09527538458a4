/*
 * Finds the palette's colours by reflection and shows a ball of each, so a new public colour field
 * appears without a change here.
 */
using System.Reflection;
using Spadetide.Content;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Testing.Journeys.Galleries;

/// <summary>Every colour of the palette as the sun shows it.</summary>
public sealed class PaletteJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.Start(Showroom.Of(typeof(Palette).GetFields().Where(field => field.FieldType == typeof(Color)).Select(Ball)));
        game.Shot("colours");
    }

    private static Mesh Ball(FieldInfo colour)
    {
        var ball = new MeshBuilder();
        // Raising the centre by the radius rests the ball on the floor.
        ball.Sphere(Vector3.Up / 2, 0.5f, (Color)colour.GetValue(null)!);
        return ball.Build(colour.Name);
    }
}
