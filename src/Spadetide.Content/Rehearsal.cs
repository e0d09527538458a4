using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Spadetide.Content.Creatures;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;
using Spadetide.Engine.Ui.Drawing;
using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.Platform;
using Spadetide.Game.World.Rivals;
using Spadetide.Game.World.Waves;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Content;

/// <summary>
/// Runs through the scenes in an unseen application, while the window opens and the player watches the first screens. Models,
/// icons, glyphs, navigation meshes and compiled code are shared by the whole process, so the real scenes find them ready.
/// </summary>
public static class Rehearsal
{
    private const int FramesPerScene = 3;

    // A wave often fells more than one rival. From the blow until they stand up again.
    private const int RivalsKnockedDown = 2;
    private const double KnockDownSeconds = 3.5;

    /// <summary>On a thread of its own, which the process does not wait for. A fault shows again in the real scene.</summary>
    public static Task Start() => Task.Factory.StartNew(() => Run(NullLogger.Instance), TaskCreationOptions.LongRunning)
        .ContinueWith(static _ => HandBackScraps());

    public static void Run(ILogger log)
    {
        var time = new ManualTime();
        using App app = GameLaunch.Start(
            new AppOptions { Time = time, Logger = log, Services = new ServiceRegistry().Add(new LinkSettings()) });

        // In the order in which a player meets them. None of them starts an outside service.
        Visit(SplashScene);
        Visit(MainMenuScene);
        Visit(LoadingScene);
        Visit(GamePlayScene);
        KnockDownRivals();
        foreach (Creature creature in CreatureCatalog.All)
            Resources.Load<Template>(Kinds.TemplatePath(creature.Kind))?.Spawn();
        Prefs.SetInt(ModeNum, MainMenuManager.LevelMode);
        Visit(GamePlayScene);

        void Visit(string scene)
        {
            Stage.Load(scene);
            Play(FramesPerScene);
            PrepareUi();
        }

        // The first knock-down of a launch would otherwise compile the ragdoll's physics in the middle of play: a stall of
        // a tenth of a second, and code that runs unoptimised for a while after it.
        void KnockDownRivals()
        {
            foreach (AiControl rival in Stage.FindAll<AiControl>().Take(RivalsKnockedDown))
                rival.HitByTsunami(rival.Entity.Forward, Tsunami.RivalForce);
            Play((int)Math.Ceiling(KnockDownSeconds / GameClock.PhysicsStep));
        }

        void Play(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                time.Advance(GameClock.PhysicsStep);
                app.Tick();
            }
        }
    }

    /// <summary>Modelling leaves large arrays behind, which the game allocates too little ever to get collected.</summary>
    private static void HandBackScraps() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static void PrepareUi()
    {
        var quads = new QuadList();
        Gui.DrawScreen(quads);
        if (Visuals.MainCamera is { } camera)
            Gui.DrawWorld(quads, new Viewpoint(camera, aspect: 2));

        foreach (Image image in Stage.Root.GetAllInChildren<Image>())
        {
            _ = (image.Sprite?.Texture as PaintedTexture)?.Pixels;
            _ = (image.Sprite?.Texture as ModelPicture)?.Model;
        }
    }
}
