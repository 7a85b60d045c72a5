/*
 * Checks that the gallery covers the game's screens and that they can be read and pressed. One
 * test holds the ScreenType values against ScreenTable, and the table against the gallery's pages;
 * the other shows each page under three looks and gathers what falls below the least sizes in
 * Style. Each page gets a game of its own, which lets the pages run in parallel.
 */
using Plinkora.Tools.Gallery;
using static Plinkora.Game.App.Screens.ScreenType;

namespace Plinkora.Tests.Tools;

public sealed class GalleryTests
{
    // csharpier-ignore
    static readonly ScreenType[] WithoutScreen =
    [
        PublicPolicy, ThemeEditor, DeveloperScreen, ChoiceDialog, GameOver8xScreen, NewLifeScreen,
        ChoiceDialogSmallSingleBtn, ChoiceDialogVariHeight, NextGoalScreen, TileEliminationScreen, ScoringHelpScreen,
        DailyGiftScreen, FortuneWheelScreen, DailyRewardScreen, GoogleSignInTest,
    ];

    [Fact]
    public void Every_screen_can_be_opened_and_has_a_page_of_its_name()
    {
        var screens = ScreenTable.Entries.Keys;

        // Order counts: Except keeps the ascending values of the enumeration, so WithoutScreen has
        // to list its screens in that order. A new screen without an entry fails here, and so does
        // a listed one that gains an entry.
        Assert.Equal(WithoutScreen, Enum.GetValues<ScreenType>().Except(screens));
        Assert.Empty(screens.Select(screen => $"{screen}").Except(GalleryPage.All.Select(page => page.Name)));
    }

    public static TheoryData<GalleryLook> Looks =>
        [new(), new(ThemeManager.defaultThemeId, IsExtreme: true), new(705, IsExtreme: true)];

    // Every screen is reached here as the gallery reaches it, so a page added for a screen is checked with it.
    [Theory]
    [MemberData(nameof(Looks))]
    public void No_page_writes_smaller_than_the_least_type_size_or_offers_a_target_too_small_to_press(GalleryLook look)
    {
        var faults = GalleryPage
            .All.AsParallel()
            .SelectMany(page =>
            {
                using var game = look.Launch();
                game.Do(() => page.Show(game));
                var texts = game.Visible<Label>()
                    .Where(label => label.PlainText.Trim() != "")
                    .Select(label => (label.PlainText, Size: GameDriver.TypeSizeOf(label)))
                    .Where(text => text.Size < Style.LeastTypeSize)
                    .Select(text => $"{page.Name}: \"{text.PlainText}\" at {text.Size:0.0}");
                // The shorter side decides, after scaling; a control without area is skipped.
                var targets = game.Visible<Pressable>()
                    .Select(control => (control.Name, Size: control.Size * control.WorldScale))
                    .Where(control =>
                        control.Size is { X: > 0, Y: > 0 } size && MathF.Min(size.X, size.Y) < Style.LeastTarget
                    )
                    .Select(control => $"{page.Name}: {control.Name} of {control.Size.X:0} x {control.Size.Y:0}");
                // The queries are lazy and read live controls, so they have to run before the game
                // is disposed.
                return texts.Concat(targets).ToList();
            })
            .ToList();

        Assert.Empty(faults);
    }
}
