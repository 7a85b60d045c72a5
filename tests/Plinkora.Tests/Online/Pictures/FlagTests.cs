/*
 * Checks the country flags of the leaderboard and the profile page, through a running game and
 * through a bare Flag. The page tests seed rivals or change the player's country, open the page
 * and then compare row texts, flag codes and single pixels. Pixels are sampled at fractions of the
 * width, so the checks hold for a flag of whatever size the page gives it.
 */
using SkiaSharp;
using static Plinkora.Tests.Online.Leaderboards.LeaderboardDriving;
using static Plinkora.Tools.Driving.SampleRivals;

namespace Plinkora.Tests.Online.Pictures;

public sealed class FlagTests : IDisposable
{
    static readonly Color IrishGreen = Color.Hex(0x009A49);
    static readonly Color IrishOrange = Color.Hex(0xFF7900);

    readonly GameDriver game = GameDriver.AtHome().AsRegular();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_country_of_the_table_has_a_picture_of_its_own()
    {
        // One flag is reused for the whole table, so each code must also replace the one shown
        // before it.
        var flag = new Flag();

        // Collects the codes that fail instead of counting them, so a failure names the countries.
        Assert.Empty(Countries.All.Where(country => !Shows(flag, country.Code)).Select(country => country.Code));
    }

    [Fact]
    public void Leaderboard_rows_show_a_known_countrys_picture_and_the_globe_for_an_unknown_or_unmapped_one()
    {
        game.WithRivals(
                Rival("Aoife", 90_000),
                Rival("Sem", 80_000, "The Netherlands"),
                Rival("Wanderer", 70_000, BaseProfile.UnknownCountry),
                Rival("Veteran", 60_000, "Holland")
            )
            .OpenRanks()
            .Tab("Global");

        // A row has a country code only where the country's name is in the table: "The
        // Netherlands" gives NL, while "Holland" gives none and gets the globe.
        Assert.Equal(
            ["1 IE Aoife 90,000", "2 NL Sem 80,000", "3 Wanderer 70,000", "4 Veteran 60,000", "5 IE Robin 9,436"],
            game.Rows
        );
        var flags = game.Visible<PlayerRow>().Select(row => row.Descendants().OfType<Flag>().Single()).ToList();
        Assert.Equal([true, true, false, false, true], flags.Select(flag => flag.Picture is BitmapSprite));
        AssertIrish(flags[0]);
        AssertGlobe(flags[2]);
        AssertGlobe(flags[3]);
        AssertSharpOnADenseDisplay();
    }

    [Fact]
    public void Every_row_of_the_country_tab_shows_the_players_own_flag()
    {
        // The list of the player's country is kept for a while, and lasts through a move abroad.
        game.WithRivals(Rival("Aoife", 90_000)).OpenRanks().Back().Wait(1);
        game.ChangeProfile(player => player.country = "Japan").OpenRanks();

        Assert.Equal(["1 JP Aoife 90,000", "2 JP Robin 9,436"], game.Rows);
        // Aoife reads JP on the country tab but IE here, so that tab takes its flag from the
        // player and not from the row's own country.
        Assert.Equal(["1 IE Aoife 90,000", "2 JP Robin 9,436"], game.Tab("Global").Rows);
    }

    [Theory]
    [InlineData("Ireland", "IE")]
    [InlineData(BaseProfile.UnknownCountry, null)]
    [InlineData("Holland", null)]
    public void The_profile_shows_the_players_flag_on_the_picture_and_the_country_rank(string country, string? code)
    {
        game.ChangeProfile(player => player.country = country).Tap("Profile").WaitFor(ScreenType.Profile);

        var flags = game.Visible<Flag>().ToList();
        // Exactly two flags are expected, one on the picture and one beside the rank, and both
        // must agree.
        Assert.Equal([code, code], flags.Select(flag => flag.Code));
        foreach (var flag in flags)
            if (code is null)
                AssertGlobe(flag);
            else
                AssertIrish(flag);
        AssertSharpOnADenseDisplay();
    }

    static bool Shows(Flag flag, string code)
    {
        flag.ShowCode(code);
        return flag is { Code: var shown, Picture: BitmapSprite { Pixels: var pixels } }
            && shown == code
            && (pixels.Width, pixels.Height) == Flag.PicturePixels;
    }

    /// <summary>Green, white and orange from left to right, edge to edge.</summary>
    static void AssertIrish(Flag flag)
    {
        using var picture = SKBitmap.FromImage(BitmapSprite.Of(flag, 2).Pixels);
        // The three samples fall one in each third of the flag: in a picture 100 pixels wide they
        // are at 20, 50 and 80.
        Assert.Equal(
            [IrishGreen, Color.White, IrishOrange],
            new[] { 0.2f, 0.5f, 0.8f }.Select(across => ColourAt(picture, across))
        );
    }

    static void AssertGlobe(Flag flag)
    {
        using var picture = SKBitmap.FromImage(BitmapSprite.Of(flag, 2).Pixels);
        // A flag without a picture of its own is the globe, so the colour near the left edge is
        // checked as well, to show that something was drawn.
        Assert.Null(flag.Picture);
        Assert.Equal(Style.Neutral, ColourAt(picture, 0.08f));
    }

    /// <summary>Every flag on show has twice as many pixels as it is wide, for a window of twice the canvas.</summary>
    void AssertSharpOnADenseDisplay() =>
        Assert.All(
            game.Visible<Flag>(),
            flag => Assert.True(flag.Picture is not BitmapSprite picture || picture.Pixels.Width >= 2 * flag.Size.X)
        );

    static Color ColourAt(SKBitmap picture, float across)
    {
        // The product is cut down to a whole pixel, so the fraction must stay below 1; at 1 the
        // column would lie just outside the picture.
        var pixel = picture.GetPixel((int)(picture.Width * across), picture.Height / 2);
        return new(pixel.Red, pixel.Green, pixel.Blue);
    }
}
