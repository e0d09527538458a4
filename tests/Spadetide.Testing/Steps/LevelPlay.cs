using Spadetide.Engine.Input;
using Spadetide.Game.LevelMode;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Testing.Steps;

/// <summary>The steps of the level mode, as a player takes them.</summary>
public static class LevelPlay
{
    extension(GameDriver game)
    {
        public GamePlayManager Level =>
            GamePlayManager.instance ?? throw new JourneyException($"{game.App.Stage.SceneName} is not the arena.");

        public BaseInfo OwnBase => game.Level.envInfo.playerBaseInfo;

        public List<AI_Info> Offers =>
            [.. game.Level.envInfo.aiHolder.GetAllInChildren<AI_Info>().Where(offer => offer.IsOnOffer)];

        public List<EnemyInfo> LevelRivals => game.Level.envInfo.enemyHolder.GetAllInChildren<EnemyInfo>();

        /// <summary>The rival that carries one of the player's brainrots, if any does.</summary>
        public EnemyInfo? Robber => game.LevelRivals.Find(rival => rival.overHeadAI?.baseInfoOld == game.OwnBase);

        /// <summary>From the menu's home panel to its list of levels.</summary>
        public void OpenLevelList()
        {
            game.CloseAdsUntil(() => game.CanClick("Game modes"), 30, "the menu");
            game.Click("Game modes");
            game.Press(Key.Enter);
            game.Wait(0.3);
        }

        /// <summary>Presses the main button of the panel in view, and waits for the level that it leads to.</summary>
        public void EnterLevel()
        {
            game.Press(Key.Enter);
            game.WaitForScene(StaticVariables.LoadingScene);
            game.CloseAdsUntil(() => GamePlayManager.instance is not null, 30, "the arena");
            game.Frames(2);
        }

        /// <summary>Walks up to a brainrot and presses the key of its button. False when it got away.</summary>
        public bool Trade(AI_Info brainrot, Key key = Key.E)
        {
            BaseInfo? home = brainrot.baseInfo;
            game.WalkTo(brainrot.Entity, within: 0.2f, until: () => IsOffered() || IsLost());
            if (!IsOffered() || IsLost())
                return false;

            game.Press(key);
            return true;

            bool IsOffered() => game.Level.playerInfo.aiInfo == brainrot;

            bool IsLost() => game.Level.IsOver || !brainrot.Volume.Enabled || brainrot.baseInfo != home
                || home is { IsPlayers: false, isGateOpen: false };
        }

        /// <summary>Runs into the own base with what is carried, unless a rival knocks it away first.</summary>
        public void CarryHome() =>
            game.WalkTo(game.OwnBase.aiHolder, until: () => game.Level.playerInfo.overHeadAI is null || game.Level.IsOver);

        /// <summary>Runs after a rival with the weapon swinging, while it has loot and can be reached.</summary>
        public void ChaseDown(EnemyInfo thief)
        {
            game.Hold(Key.F);
            game.WalkTo(thief.Entity, within: 0.1f, until: () => thief.overHeadAI is null || game.Level.IsOver || IsAlmostHome());
            game.Release(Key.F);
            game.Frame();

            bool IsAlmostHome() => thief.Entity.Position.DistanceTo(thief.trigger.baseInfo!.aiHolder.Position) < 4;
        }

        /// <summary>Steps on the pad of that name in the arena, and clicks the button that it brings up.</summary>
        public void UsePad(string pad, string button)
        {
            Entity place =
                game.App.Stage.Root.Descendants().First(entity => entity.Name == pad && entity.Get<Triggers>() is not null);
            game.WalkTo(place, within: 0.3f);
            game.WaitUntil(() => game.CanClick(button), 0.5, $"the button \"{button}\"");
            game.Click(button);
        }
    }

    extension(BaseInfo home)
    {
        /// <summary>The brainrots that stand on their spots.</summary>
        public List<AI_Info> Residents => [.. home.aiInfos.OfType<AI_Info>().Where(brainrot => brainrot.startEarnings)];
    }
}
