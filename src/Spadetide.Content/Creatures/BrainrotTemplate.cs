/*
 * Registers a spawnable template and a picture for each creature in the catalog, under paths
 * derived from its kind. AddTo is the way in and hands the library factories, not finished
 * objects. The template factory runs Build, which puts a text label and a model from CreatureModel
 * under one root and adds the trigger, navigation and data components. A single AI_Info carries
 * the creature's numbers to both the root and its Triggers component.
 */
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Animation;
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;

namespace Spadetide.Content.Creatures;

/// <summary>Turns each creature into the brainrot that the rules spawn, in both modes.</summary>
public static class BrainrotTemplate
{
    /// <summary>
    /// Radius of the trigger sphere in Build. Centred 0.7 above the origin, it spans heights from
    /// -0.55 to 1.95, so it also dips below the ground the creature stands on.
    /// </summary>
    private const float Reach = 1.25f;
    private const float LabelDistance = 23;

    public static void AddTo(ResourceLibrary resources)
    {
        foreach (Creature creature in CreatureCatalog.All)
        {
            // Each pass of a foreach has its own creature variable, so these lambdas keep the
            // right creature even when they run after the loop has ended.
            resources.AddTemplate(Kinds.TemplatePath(creature.Kind), () => Build(creature));
            resources.Add(Kinds.PicturePath(creature.Kind), () => new Sprite(creature.Picture));
        }
    }

    private static Entity Build(Creature creature)
    {
        // The model has to exist before info, which requires the Animator that CreatureModel.Build
        // adds to it. Reading the joints and the mesh makes the first build of a creature carve
        // its sculpture; later builds share the result.
        Entity model = CreatureModel.Build(creature).With(new Outline { OutlineWidth = 4, OutlineMode = Outline.Mode.OutlineVisible });
        // The cast carries the rarity over by number, so StaticVariables.Rarity has to count from
        // 0 in the same order as the kinds. For kind 601, rarity 6 and rank 1 give 5 * 4^6 =
        // 20480, rounded to 20000 a second, and a price of 60 times that, 1200000.
        var info = new AI_Info
        {
            aiName = creature.Name,
            category = (StaticVariables.Rarity)creature.Rarity,
            price = creature.Price,
            earningPerSec = creature.EarningPerSecond,
            audioClip = Voices.For(creature.Kind),
            animator = model.Require<Animator>(),
        };
        // Triggers.aiInfo and the component added last are the same object, so a change made
        // through one shows in the other. The agent starts disabled and has to be enabled before
        // it can steer the brainrot.
        return new Entity(creature.Name)
            .Holding(Label(creature), model)
            .With(new SphereCollider { Centre = Vector3.Up * 0.7f, Radius = Reach, IsTrigger = true })
            .With(new NavAgent { Enabled = false })
            .With(new Triggers { triggerType = StaticVariables.TriggerType.AI_Trigger, triggerNum = creature.Kind, aiInfo = info })
            .With(new ObjectTrigger { IsPet = true })
            .With(info);
    }

    /// <summary>The brainrot finds its name, rarity, price, earnings, purse, countdown and ready mark in this order.</summary>
    private static Entity Label(Creature creature) => Kit.WorldLabel(
        Vector3.Up * (creature.Height + 0.15f),
        LabelDistance,
        Kit.WorldText("", 34, Palette.Rarities[creature.Rarity]),
        Kit.WorldText("", 22, Palette.Rarities[creature.Rarity]),
        Kit.WorldText("", 28, Palette.Lime),
        Kit.WorldText("", 27, Palette.White),
        Kit.WorldText("", 42, Palette.Gold).Hidden(),
        Kit.Column(4, Kit.WorldText("", 28), Kit.ProgressBar(140, 18), Kit.Group("Boosted").Hidden()).Hidden(),
        Kit.WorldText("READY TO HATCH!", 28, Palette.Lime).Hidden());
}
