/*
 * Registers the achievements screen and the templates for its rows and rewards. The screen holds
 * an empty column for the rows and a chest stage that stays hidden while the list is shown. Each
 * builder stores its parts in the fields of its component, through which they are filled and
 * switched later.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The list of achievements, and the chest and rewards that take its place for a claim.</summary>
sealed class AchievementScreen : IContentModule
{
    /// <summary>
    /// The window is 72 wider than a row, which leaves 36 at either side.
    /// </summary>
    const float RowWidth = 880, RowHeight = 82;

    /// <summary>
    /// Template names are taken from the fields of GameCoreTemplates with nameof, so renaming a
    /// field there carries over here.
    /// </summary>
    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.ACHIEVEMENT, Build, FragmentBgID.BASE);
        MenuTemplates.Add(nameof(GameCoreTemplates.achievementItem), AchievementRow);
        MenuTemplates.Add(nameof(GameCoreTemplates.achChestMaterial), Rewards);
        MenuTemplates.Add(nameof(GameCoreTemplates.achGoldItem), () =>
            Reveals.Appearing<AchGoldItem>(1.8f).Set(cell => cell.iconImage.PreserveAspect = true));
    }

    static UIFragment_Achievement Build() => MenuScreen<UIFragment_Achievement>("Achievements", screen =>
    {
        // One stage supplies the chest, its animation and its particles, so the fragment's fields
        // all point into the same tree that is added below.
        var stage = Reveals.Stage("box004");
        (screen.chestProject, screen.chestAnimation, screen.chestOpenParticles) =
            (stage.chestObj, stage.chestAnimation, [stage.particleEffect]);
        (screen.chestOpenParticleObj, screen.chestBoxOpenParticleObj) = (stage.openParticleObj, stage.openBoxParticleObj);
        // The chest and its idle particles are switched off separately, so showing the chest again
        // doesn't by itself start the idle effect.
        stage.chestObj.SetActive(false);
        stage.idleParticleObj.SetActive(false);
        return
        [
            Window(Column().Gap(4).At(Align.Top, 0, 50).As(out screen.contentRt)).Sized(RowWidth + 72, 508)
                .At(Align.Bottom, 0, 12)
                .As(out screen.listObj),
            Ribbon(Phrase("achievements.title", 26)).At(Align.Top, 0, HeaderHeight + 2).As(out screen.titleObj),
            stage,
        ];
    });

    /// <summary>
    /// The claim button lies over the progress bar and is 4 units wider at either end, so it hides
    /// the bar when shown. The kind sprites are in order of enum value and leave out values of zero
    /// or less, so the first positive kind is at index 0.
    /// </summary>
    static AchievementItem AchievementRow() => Node<AchievementItem>("Achievement", row =>
    [
        Board().Fill(),
        Icon(null, 60).At(Align.Left, 20).As(out row.kindImage),
        Blank(24, Lettering.Gold).Sized(340, 32).Aligned(Align.Left).At(Align.TopLeft, 92, 10).As(out row.nameText),
        Blank(18).Sized(340, 26).Aligned(Align.Left).At(Align.BottomLeft, 92, 14).As(out row.descText),
        Bar(Tone.Gold, 1, Blank(18).Fill().As(out row.targetText)).Sized(288, 32).At(Align.Right, 124).As(out row.progressBar),
        Icon(null, 80).At(Align.Right, 24, 2).As(out row.rewardIamge),
        MenuButton("claim", Tone.Primary, Phrase("achievements.claim", 22)).Shining().Sized(296, 56).At(Align.Right, 120, 1)
            .As(out row.button),
    ]).Sized(RowWidth, RowHeight).Set(row => row.kindSprites =
        [.. Enum.GetValues<ACHIEVEMENT_TYPE>().Where(kind => kind > 0)
            .Select(kind => Icons.Achievement($"{kind}".ToLowerInvariant()))]);

    /// <summary>
    /// The row starts empty and shares its centre with the glow, so rewards put into it appear in
    /// the light. The done button starts hidden.
    /// </summary>
    static AchievementChestMaterial Rewards() => Node<AchievementChestMaterial>("Achievement rewards", rewards =>
    [
        ChestEffects.Glory(ChestEffects.Legendary, 760).At(0, 28),
        Ribbon(Phrase("u021", 28)).At(0, 196),
        Row().Gap(24).At(0, 28).As(out rewards.contentRt),
        Reveals.Done().Hidden().As(out rewards.btnOk),
    ]).Fill();
}
