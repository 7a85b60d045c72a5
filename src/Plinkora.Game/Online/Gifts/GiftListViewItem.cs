namespace Plinkora.Game.Online.Gifts;

/// <summary>What one row of the gift list shows: a player, two lines, and a button or a check box.</summary>
public sealed record GiftListViewItemDesc(string leftImage1Url, string leftText1, string leftText2)
{
    /// <summary>Stands in until the picture at the address has come.</summary>
    public Sprite? leftImage1Sprite { get; init; }

    /// <summary>The row has a button when this is set, and a check box when it is not.</summary>
    public Action? OnRightBtnClick { get; init; }
    public string rightBtnText { get; init; } = "";
    public Color rightBtnColor { get; init; } = Style.Green;

    /// <summary>A changeable check box starts ticked; a fixed one stays clear.</summary>
    public bool isToggleIntractable { get; init; }

    /// <summary>The id of the row's player.</summary>
    public string hiddenField1 { get; init; } = "";
}

/// <summary>One row of the gift list.</summary>
public sealed class GiftListViewItem : Node, IListRow<GiftListViewItemDesc>
{
    public const float RowHeight = 152;

    const float Padding = 24;

    /// <summary>Between a name at its longest and the button or box beside it.</summary>
    const float NameGap = 40;
    const float PictureSize = 96;
    const float RingSize = PictureSize + 12;
    const float ButtonWidth = 200;
    const float TextLeft = Padding + RingSize + 28;
    const float TextWidth = Style.PageWidth - TextLeft - ButtonWidth - Padding - NameGap;

    readonly PlayerPicture leftImage = new(PictureSize);
    readonly Label leftText1 = Kit.Text(maxWidth: TextWidth);
    readonly Label leftText2 = Kit.Small(maxWidth: TextWidth);
    readonly OutlineButton rightButton;
    readonly CheckBox toggle = new();
    GiftListViewItemDesc desc = new("", "", "");

    public GiftListViewItem()
    {
        // Names are the players' own: shown as written, and cut rather than shrunk so that every row reads alike.
        (leftText1.Markup, leftText1.MinFontSize) = (false, Style.BodySize);
        leftText2.MinFontSize = Style.LeastTypeSize;
        rightButton = new OutlineButton("", Style.Green, OnRightBtnClick).Sized(ButtonWidth, Style.Target);
        this.Sized(Style.PageWidth, RowHeight)
            .With(
                Kit.Card().Stretched(),
                new Image(Shapes.Pill, Style.Line).Sized(RingSize).Pinned(Anchor.Left, Padding).With(leftImage),
                leftText1.Pinned(Anchor.Left, TextLeft, 22),
                leftText2.Pinned(Anchor.Left, TextLeft, -26),
                rightButton.Pinned(Anchor.Right, -Padding),
                toggle.Pinned(Anchor.Right, -Padding)
            );
    }

    public string hiddenField1 => desc.hiddenField1;

    /// <summary>Only a changeable check box can be ticked.</summary>
    public bool IsTicked
    {
        get => toggle.IsOn;
        set => toggle.IsOn = value && toggle.Interactable;
    }

    public void setData(GiftListViewItemDesc item)
    {
        desc = item;
        leftImage.Show(item.leftImage1Url, item.leftImage1Sprite);
        (leftText1.Text, leftText2.Text) = (item.leftText1, item.leftText2);
        (rightButton.Text, rightButton.Color, rightButton.Interactable) = (item.rightBtnText, item.rightBtnColor, true);
        rightButton.Active = item.OnRightBtnClick is not null;
        (toggle.Active, toggle.Interactable) = (!rightButton.Active, item.isToggleIntractable);
        IsTicked = true;
    }

    void OnRightBtnClick()
    {
        rightButton.Interactable = false;
        desc.OnRightBtnClick?.Invoke();
    }
}
