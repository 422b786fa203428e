namespace Wyrmhold.Dev;

/// <summary>Goes straight into a battle, as the menus would after their questions and without their price.</summary>
public static class BattleStart
{
    /// <summary>A game without menus, for fighting one battle as fast as possible.</summary>
    public static GameDriver Alone(DriverOptions options)
    {
        var game = GameDriver.Empty(options);
        game.MountBundles();
        return game;
    }

    /// <summary>Loads the battle, over the menus if they are there. Its opening is still to come.</summary>
    public static void Enter(this GameDriver game, BattleKey battle, Team? team = null)
    {
        HandOver(battle, team ?? ExpectedTeams.For(battle));
        var menu = Core.ui.OrNull();
        var scene = battle.Mode == PLAY_MODE.ENDLESS ? SceneNames.Endless : SceneNames.Gameplay;
        Scenes.Load(scene, menu is null ? LoadMode.Single : LoadMode.Additive);
        if (menu is not null)
            Core.SetActive(false, menu.fragmentController.currentFragment);
        game.Until(() => LevelManager.instanceExists, "the battle");
    }

    static void HandOver(BattleKey battle, Team team)
    {
        var (record, player) = (Core.gameData, Core.userPrefs.playerData);
        (record.playMode, record.dailyDungeonMode) = (battle.Mode, battle.Dungeon);
        (record.selectedCards, record.selectedEquips) = ([.. team.Cards], [.. team.Equipment]);
        record.playLevel = battle is { IsHard: true, Mode: PLAY_MODE.CLASSIC } ? PLAY_LEVEL.HARD : PLAY_LEVEL.EASY;
        player.Level = team.PlayerLevel;
        if (battle.Mode != PLAY_MODE.CLASSIC)
            return;

        var map = MapSetting.Find(battle.Name) ?? throw new DriverException($"There is no battle \"{battle.Name}\".");
        (record.selectMap, record.stageEnergy, record.stageMana) = (battle.Name, map.Energy, map.Mana);
        var stage = StageProgress.Selected!;
        (record.selectBookIndex, record.selectChapterIndex) = (stage.Book, stage.Chapter);
    }
}
