namespace Plinkora.Game.App.Screens;

/// <summary>How one screen is made, and how the stack treats it.</summary>
public sealed record ScreenTemplateEntry(ScreenType type, Func<Screen> create, ScreenTraits traits)
{
    public bool destroyIt => traits.HasFlag(ScreenTraits.DestroyIt);
    public bool isSmallScreen => traits.HasFlag(ScreenTraits.Small);
    public bool animationOff => traits.HasFlag(ScreenTraits.AnimationOff);
    public bool isBannerAdOff => traits.HasFlag(ScreenTraits.BannerOff);
}

[Flags]
public enum ScreenTraits
{
    /// <summary>Opaque: it slides in, and nothing below it is drawn once it has arrived.</summary>
    Full = 0,

    /// <summary>A dialog or an overlay: it pops in, and what lies below stays visible.</summary>
    Small = 1,

    /// <summary>Made anew for every opening.</summary>
    DestroyIt = 2,

    /// <summary>Appears at once, to play an entrance of its own.</summary>
    AnimationOff = 4,

    /// <summary>The banner is hidden while this screen is on top.</summary>
    BannerOff = 8,
}
