namespace Plinkora.Game.App.Dialogs;

public sealed record LoaderData
{
    /// <summary>Called when the player gives up waiting, not when the opener closes the dialog.</summary>
    public Action? onPop;
    public string? txt;
    public string? secondText;
    public bool showSecondText;
    public bool showErrorScreen;

    /// <summary>Leaves the bottom strip of the screen below uncovered.</summary>
    public bool showBottomBar;
}

/// <summary>Covers the game while it waits for an answer from outside.</summary>
public sealed class Loader : DialogScreen<LoaderData>
{
    const float SecondTextDelay = 10;
    const float ErrorDelay = 30;
    const float BottomBarHeight = 170;

    readonly Label text = Kit.Paragraph(width: 600);

    public Loader()
        : base(gap: 48)
    {
        var dots = new DotsLoaderController(44, Style.Green, addDelay: 0.2f);
        Panel.With(dots, text).Breadth = text.Width + 2 * Style.DialogPadding;
        dots.showLoader();
    }

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        Backdrop.Stretched(bottom: Data.showBottomBar ? BottomBarHeight : 0);
        text.Text = OrElse(Data.txt, "PLEASE WAIT!\nData is being fetched");
        if (Data.showSecondText)
            Opening.After(
                SecondTextDelay,
                () => text.Text = OrElse(Data.secondText, "Sorry for inconvenience.\nData is being fetched")
            );
        if (Data.showErrorScreen)
            Opening.After(ErrorDelay, () => InfoDialog.Show(Texts.errorTitle, Texts.noInternetMsg, OnBtnBack));
    }

    static string OrElse(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
