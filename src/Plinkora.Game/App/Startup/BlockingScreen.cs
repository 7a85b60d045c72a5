/*
 * Covers the stage with a notice when a stored flag marks the installation as blocked.
 * BlockInstallation sets the flag, and SplashScript tests it before any other start-up work,
 * adding and showing this screen instead of starting the app. The constructor leaves the screen
 * hidden, so showBlockScreen must follow once it has been added to a stage.
 */
namespace Plinkora.Game.App.Startup;

/// <summary>All that an installation shows once the player has deleted their data.</summary>
public sealed class BlockingScreen : Image
{
    public const string BlockedKey = "BlockingScreen";

    public BlockingScreen()
        : base(Style.Background)
    {
        this.Named(nameof(BlockingScreen)).Stretched().Hidden();
        CatchesPointer = true;
        Add(new DialogPanel { Y = 0 })
            .With(
                Kit.Emblem(Icons.Shield, Style.Green),
                Kit.Heading("DATA DELETED"),
                Kit.Paragraph(Texts.PolicyContents.noDataText),
                Kit.Divider(),
                Kit.Paragraph(
                        $"On this computer, re-install by deleting the folder\n{Run.Current.DataDirectory}",
                        fontSize: Style.SmallSize
                    )
                    .Tinted(Style.Muted),
                Kit.Spacer(0),
                new SlabButton(Texts.ButtonsTexts.ok, Style.Green, onBtnOk)
            );
    }

    public static bool IsInstallationBlocked => Prefs.GetInt(BlockedKey) > 0;

    /// <summary>From now on every launch ends at this screen.</summary>
    public static void BlockInstallation()
    {
        Prefs.SetInt(BlockedKey, Status.YES);
        // Saved at once, so that the block does not depend on a later save.
        Prefs.Save();
    }

    public void showBlockScreen()
    {
        // Gives the stage this image's own colour, so that any area around it matches.
        Stage.Background = Color;
        Active = true;
        BringToFront();
    }

    void onBtnOk()
    {
        Links.Open(Constants.playStoreAppUrl);
        Stage.RequestQuit();
    }
}
