/*
 * Builds the leaderboard page once, in the constructor, and later only switches which view shows.
 * Placeholder rows, the top list and the rank view share one area. When rows have come, or when
 * back returns to the rank view, setCurrentLBBtn picks the view by type and records that type for
 * the tab, back and loading code. It fills no rows, so a caller with a new list must do that too,
 * as ShowList does through loadLBUI.
 */
using static Plinkora.Game.App.Vocabulary.LeaderBoardTypes;

namespace Plinkora.Game.Online.Leaderboards;

public sealed partial class LeaderBoardScreen
{
    const string CountryCaption = "Country";
    const float ToolWidth = 300;

    // A little under body type, to leave room for the flag.
    const float TabFontSize = 34;

    /// <summary>
    /// The order is shared with TabOf and with the handlers in OnTabClick, which go by index, so
    /// all three must change together.
    /// </summary>
    static readonly string[] TabCaptions = [CountryCaption, "Global", "League", "Friends"];

    readonly Tabs tabs;
    readonly Flag tabFlagImage = new(48);
    readonly TextButton btnScoreMode;
    readonly Node lists = new();
    readonly Column blankRows = BlankRows();
    readonly TopListView listTop100;
    readonly RankView listUserRank = new();
    readonly Image lbOutlineImage = new(Shapes.Outline(240, 48), Style.Gold) { Alpha = 0 };

    public LeaderBoardScreen()
        : base(Texts.ButtonsTexts.leaderboard.ToUpperInvariant())
    {
        tabs = new(TabCaptions, OnTabClick);
        tabs[0].Lead(tabFlagImage);
        for (var tab = 0; tab < TabCaptions.Length; tab++)
            tabs[tab].Label.FontSize = TabFontSize;
        btnScoreMode = Tool("Full Score", Icons.Swap, onBtnLBScoreModeClick);
        listTop100 = new(onBtnUserImageClick: AskForNickname);

        Header.Add(new IconButton("Help", Icons.Help, onBtnScoreAboutClick).Pinned(Anchor.Right));
        Body.With(
            tabs.Pinned(Anchor.Top),
            Tool("Top 100", Icons.Trophy, onBtnByTop100Click).Pinned(Anchor.TopLeft, 32, -Style.Target),
            btnScoreMode.Pinned(Anchor.TopRight, -Style.Margin, -Style.Target),
            lists
                .Stretched(top: 2 * Style.Target)
                .With(blankRows, listTop100.Stretched().Hidden(), listUserRank.Stretched(bottom: 24).Hidden())
        );
        // Lies on Content, outside lists, so it can still fade in after FlyBack has hidden the
        // lists.
        Content.Add(lbOutlineImage.Stretched(right: -40));
    }

    /// <summary>Markup for figures of equal width, in a label that is not a counter.</summary>
    public static string getTextTag() => "<mspace=18>";

    /// <summary>
    /// Rests on the numbering of the types: a top list numbered at or above RELATIVE_GROUP would
    /// open in the rank view.
    /// </summary>
    static bool IsRelative(int type) => type >= RELATIVE_GROUP;

    /// <summary>The weekly and monthly lists have no tab.</summary>
    static int? TabOf(int type) =>
        type switch
        {
            COUNTRY or RELATIVE_COUNTRY => 0,
            GLOBAL or RELATIVE_GLOBAL => 1,
            GROUP or RELATIVE_GROUP => 2,
            FRIENDS => 3,
            _ => null,
        };

    /// <summary>Highlights the tab of a type, if it has one, and brings its kind of view forward.</summary>
    void setCurrentLBBtn(int type)
    {
        calledLBType = type;
        // A type without a tab, such as WEEKLY, leaves the highlight and displayLBType as they
        // were, while calledLBType still changes.
        if (TabOf(type) is { } tab)
            (displayLBType, tabs.Selected) = (type, tab);
        blankRows.Active = false;
        // OnBtnBack reads this flag: with the rank view hidden but filled earlier, back returns to
        // it instead of leaving.
        listUserRank.Active = IsRelative(type);
        listTop100.Active = btnScoreMode.Active = !IsRelative(type);
    }

    void ShowCountryTab()
    {
        tabFlagImage.ShowCountry(Globals.userProfile.country);
        tabs[0].Label.Text = tabFlagImage.Code is { } code ? code : CountryCaption;
    }

    static TextButton Tool(string caption, Sprite icon, Action onClick) =>
        new TextButton(caption, onClick, ToolWidth).Lead(Kit.Icon(icon, 44, Style.Muted));

    /// <summary>Stands where the first list will be.</summary>
    static Column BlankRows()
    {
        // Opacity falls by an eighth per row, from 1 down to 0.125. Without the cast to float,
        // integer division would leave every row opaque.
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
