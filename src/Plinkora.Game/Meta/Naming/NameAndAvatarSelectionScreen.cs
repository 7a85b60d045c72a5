/*
 * Lets the player pick one avatar from a grid and type a name, and stores the two together. Until
 * then the choice lives only in avatarIndex and in the look of the buttons; Save writes it into
 * Globals.userProfile along with the text. Leaving by the back button, or pressing OK on a name of
 * nothing but spaces, dismisses the dialog without touching the profile.
 */
namespace Plinkora.Game.Meta.Naming;

public sealed record NameAndAvatarSelectionScreenData : TextDialogData
{
    /// <summary>Called however the dialog closes.</summary>
    public Action? onPop;
}

/// <summary>Changes the player's name and avatar. Neither is stored before both are saved.</summary>
public sealed class NameAndAvatarSelectionScreen : TextDialog<NameAndAvatarSelectionScreenData>
{
    const int AvatarsPerRow = 4;
    const float AvatarSize = 128;
    const float ChosenScale = 1.4f;

    readonly Image avatarRing = new Image(Shapes.Ring(5), Style.Green).Sized(AvatarSize + 18);
    readonly Button[] buttonsAvatar;
    int? avatarIndex;

    public NameAndAvatarSelectionScreen()
    {
        // The buttons keep the order of Art.Avatars, so a button's place is also the index that
        // gets stored.
        buttonsAvatar = [.. Art.Avatars.Select(AvatarButton)];
        Head.With(
            Kit.Heading("NAME AND AVATAR"),
            new Column(52) { Padding = new Vector2(0, 24) }.With(
                buttonsAvatar.Chunk(AvatarsPerRow).Select(row => new Row(64).With(row))
            )
        );
    }

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        base.OnOpen();
        Field.Placeholder = "";
        Choose(PlayerPicture.AvatarIndex(Globals.userProfile.avatar), seconds: 0.2f);
    }

    protected override void onBtnOkClick()
    {
        if (Field.Text.Trim(' ') == "")
            OnBtnBack();
        else
            base.onBtnOkClick();
    }

    protected override void Save(string text)
    {
        // Without a chosen index the stored avatar stays as it is; index 2 is stored as the text
        // "2".
        var profile = Globals.userProfile;
        (profile.firstName, profile.avatar) = (text, avatarIndex?.ToString() ?? profile.avatar);
        AppManager.instance.updateUserProfile(profile, false);
        Dismiss(Data.onPop);
    }

    Button AvatarButton(Sprite avatar, int index)
    {
        var button = new Button(() => onBtnAvatarSelection(index)).Named($"Avatar {index}").Sized(AvatarSize);
        button.Face.Add(Kit.Picture(avatar, AvatarSize));
        return button;
    }

    void onBtnAvatarSelection(int index)
    {
        Choose(index, seconds: 0.1f);
        Field.Focus();
    }

    void Choose(int? index, float seconds)
    {
        // The earlier choice may still be growing. Its tween is cancelled before the reset, or it
        // would go on changing the scale.
        foreach (var button in buttonsAvatar)
        {
            button.CancelTweens();
            button.Scale = 1;
        }
        avatarIndex = index;
        // Without an index no button grows and the ring is left without a parent.
        var chosen = index is { } place ? buttonsAvatar[place] : null;
        avatarRing.SetParent(chosen?.Face);
        chosen?.ScaleTo(ChosenScale, seconds);
    }
}
