using static Plinkora.Game.App.Vocabulary.LeaderBoardTypes;

namespace Plinkora.Game.Online.Leaderboards;

public sealed partial class LeaderBoardScreen
{
    const string CountryCaption = "Country";
    const float ToolWidth = 300;

    // A little under body type, to leave room for the flag.
    const float TabFontSize = 34;

    static readonly int[] TabTypes = [COUNTRY, GLOBAL, GROUP, FRIENDS];

    readonly Tabs tabs;
    readonly Flag tabFlagImage = new(51);
    readonly TextButton btnScoreMode;
    readonly Node lists = new();
    readonly Column blankRows = BlankRows();
    readonly TopListView listTop100;
    readonly RankView listUserRank = new();
    readonly Image lbOutlineImage = new(Shapes.Outline(240, 48), Style.Gold) { Alpha = 0 };

    public LeaderBoardScreen()
        : base(Texts.ButtonsTexts.leaderboard.ToUpperInvariant())
    {
        tabs = new([CountryCaption, "Global", "League", "Friends"], OnTabClick);
        tabs[0].Lead(tabFlagImage);
        for (var tab = 0; tab < TabTypes.Length; tab++)
            tabs[tab].Label.FontSize = TabFontSize;
        btnScoreMode = Tool("Full Score", Icons.Swap, onBtnLBScoreModeClick);
        listTop100 = new(AskForNickname);

        Header.Add(new IconButton("Help", Icons.Help, onBtnScoreAboutClick).Pinned(Anchor.Right));
        Body.With(
            tabs.Pinned(Anchor.Top),
            Tool("Top 100", Icons.Trophy, onBtnByTop100Click).Pinned(Anchor.TopLeft, 32, -Style.Target),
            btnScoreMode.Pinned(Anchor.TopRight, -Style.Margin, -Style.Target),
            lists
                .Stretched(top: 2 * Style.Target)
                .With(blankRows, listTop100.Stretched().Hidden(), listUserRank.Stretched(bottom: 24).Hidden())
        );
        Content.Add(lbOutlineImage.Stretched(right: -40));
    }

    static bool IsRelative(int type) => type >= RELATIVE_GROUP;

    static int TabOf(int type) => Array.IndexOf(TabTypes, IsRelative(type) ? GROUP : type);

    /// <summary>Highlights the tab of a type and brings its kind of view forward.</summary>
    void setCurrentLBBtn(int type)
    {
        displayLBType = type;
        tabs.Selected = TabOf(type);
        (blankRows.Active, listTop100.Active, listUserRank.Active) = (false, !IsRelative(type), IsRelative(type));
    }

    void ShowCountryTab()
    {
        tabFlagImage.ShowCountry(Globals.userProfile.country);
        tabs[0].Label.Text = tabFlagImage is { HasPicture: true, Code: { } code } ? code : CountryCaption;
    }

    static TextButton Tool(string caption, Sprite icon, Action onClick) =>
        new TextButton(caption, onClick, ToolWidth).Lead(Kit.Icon(icon, 44, Style.Muted));

    /// <summary>Stands where the first list will be.</summary>
    static Column BlankRows()
    {
        const int Count = 8;
        return new Column(PlayerRow.Gap)
            .Pinned(Anchor.Top)
            .With(
                Enumerable
                    .Range(0, Count)
                    .Select(index =>
                        Kit.Card(Style.Raised.WithAlpha(1 - (float)index / Count))
                            .Sized(Style.PageWidth, ListviewItem.RowHeight)
                    )
            );
    }
}
