namespace Plinkora.Game.Ui;

/// <summary>The flat pictures. Each is cropped to its outline, so few of them are square.</summary>
public static class Art
{
    const int AvatarCount = 12;

    public static Sprite Diamond { get; } = GameAssets.Svg("art-diamond");
    public static Sprite DiamondsFew { get; } = GameAssets.Svg("art-diamonds-few");
    public static Sprite DiamondsPile { get; } = GameAssets.Svg("art-diamonds-pile");
    public static Sprite DiamondsChest { get; } = GameAssets.Svg("art-diamonds-chest");
    public static Sprite Crown { get; } = GameAssets.Svg("art-crown");
    public static Sprite Hammer { get; } = GameAssets.Svg("art-hammer");
    public static Sprite Missile { get; } = GameAssets.Svg("art-missile");
    public static Sprite SwapArrows { get; } = GameAssets.Svg("art-swap-arrows");
    public static Sprite Bomb { get; } = GameAssets.Svg("art-bomb");
    public static Sprite GiftBox { get; } = GameAssets.Svg("art-gift-box");
    public static Sprite Trophy { get; } = GameAssets.Svg("art-trophy");
    public static Sprite MedalGold { get; } = GameAssets.Svg("art-medal-gold");
    public static Sprite MedalSilver { get; } = GameAssets.Svg("art-medal-silver");
    public static Sprite MedalBronze { get; } = GameAssets.Svg("art-medal-bronze");
    public static Sprite Bell { get; } = GameAssets.Svg("art-bell");
    public static Sprite Video { get; } = GameAssets.Svg("art-video");
    public static Sprite Heart { get; } = GameAssets.Svg("art-heart");
    public static Sprite FaceNeutral { get; } = GameAssets.Svg("art-face-neutral");
    public static Sprite FaceHappy { get; } = GameAssets.Svg("art-face-happy");
    public static Sprite Shield { get; } = GameAssets.Svg("art-shield");
    public static Sprite Pin { get; } = GameAssets.Svg("art-pin");
    public static Sprite AppIcon { get; } = GameAssets.Svg("art-app-icon");

    // These four are white, to be tinted.
    public static Sprite Star { get; } = GameAssets.Svg("art-star");
    public static Sprite Sparkle { get; } = GameAssets.Svg("art-sparkle");
    public static Sprite Infinity { get; } = GameAssets.Svg("art-infinity");
    public static Sprite Needle { get; } = GameAssets.Svg("art-needle");

    /// <summary>A hand that points up, 100 wide by 128 high. Its fingertip is at <see cref="HandPivot"/>.</summary>
    public static Sprite Hand { get; } = GameAssets.Svg("art-hand");

    /// <summary>The hand while it presses, in the same frame and with its fingertip in the same place.</summary>
    public static Sprite HandPressed { get; } = GameAssets.Svg("art-hand-pressed");

    /// <summary>The fingertip of both hands, as the pivot of a node that has their proportions.</summary>
    public static Vector2 HandPivot { get; } = new(0.4f, 0.95f);

    /// <summary>Animal faces on coloured discs.</summary>
    public static IReadOnlyList<Sprite> Avatars { get; } =
    [.. Enumerable.Range(0, AvatarCount).Select(index => GameAssets.Svg($"art-avatar-{index}"))];

    public static Sprite AvatarGuest { get; } = GameAssets.Svg("art-avatar-guest");
}
