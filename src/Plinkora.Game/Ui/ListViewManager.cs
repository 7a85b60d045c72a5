namespace Plinkora.Game.Ui;

/// <summary>A row of a <see cref="ListViewManager{TRow, TDesc}"/>.</summary>
public interface IListRow<in TDesc>
{
    /// <summary>Shows an entry, and nothing of the one that the row showed before.</summary>
    void setData(TDesc item);
}

/// <summary>
/// A scrolling list of equally high rows, which it keeps from one fill to the next. A fill is
/// <see cref="initListviewManager"/>, then <see cref="addItem"/> for each entry, then <see cref="itemsCompleted"/>.
/// </summary>
/// <param name="itemTemplate">Makes a row of its final size, with its buttons wired.</param>
/// <param name="pitch">From the top of one row to the top of the next.</param>
public class ListViewManager<TRow, TDesc>(Func<TRow> itemTemplate, float pitch) : ScrollView(new Node())
    where TRow : Node, IListRow<TDesc>
{
    const int loadedItemCount = 20;
    const int LaterBatch = 10;
    const float BatchSeconds = 0.25f;

    readonly List<TRow> itemList = [];
    readonly List<TDesc> itemDescList = [];
    int itemIndex;
    bool isDelayUsed;
    TRow? generatedItem;
    int stickyIndex;

    /// <summary>The rows that the current fill has filled so far, from the top.</summary>
    public IReadOnlyList<TRow> Rows => itemList[..itemIndex];

    /// <summary>The copy of the sticky row, while it is held at an edge.</summary>
    public TRow? PinnedRow => generatedItem is { Active: true } ? generatedItem : null;

    /// <summary>Empties the list. A delayed fill shows its first rows at once and spreads the rest over time.</summary>
    public void initListviewManager(int itemsCount, bool isDelayUsed = false)
    {
        Content.CancelTweens();
        Scrolled -= CheckIfShowLBUserStickyScore;
        generatedItem?.Active = false;
        itemList.ForEach(row => row.Active = false);
        itemDescList.Clear();
        (itemIndex, this.isDelayUsed) = (0, isDelayUsed);
        Content.Height = itemsCount * pitch;
    }

    public void addItem(TDesc item)
    {
        itemDescList.Add(item);
        if (!isDelayUsed || itemIndex < loadedItemCount)
            FillRows(1);
    }

    /// <summary>Scrolls to the top and starts on the rows that are still to be filled.</summary>
    public void itemsCompleted()
    {
        Offset = 0;
        FillLater();
    }

    /// <summary>Changes every entry where it stands, without scrolling.</summary>
    public void Restate(Func<TDesc, TDesc> change)
    {
        for (var index = 0; index < itemDescList.Count; index++)
        {
            itemDescList[index] = change(itemDescList[index]);
            if (index < itemIndex)
                itemList[index].setData(itemDescList[index]);
            if (index == stickyIndex)
                generatedItem?.setData(itemDescList[index]);
        }
    }

    /// <summary>Brings a row to the top of the view, as far as the list reaches.</summary>
    public void snapTo(int index) => Offset = index * pitch;

    /// <summary>Until the next fill, holds a copy of this row at the edge over which the row has scrolled.</summary>
    public void SetUpLBForUserStickyScore(int index)
    {
        stickyIndex = index;
        generatedItem ??= Add(itemTemplate());
        generatedItem.setData(itemDescList[index]);
        Scrolled -= CheckIfShowLBUserStickyScore;
        Scrolled += CheckIfShowLBUserStickyScore;
        CheckIfShowLBUserStickyScore();
    }

    void CheckIfShowLBUserStickyScore()
    {
        if (generatedItem is null)
            return;
        var depth = stickyIndex * pitch - Offset;
        generatedItem.Active = depth < 0 || depth + generatedItem.Height > Height;
        generatedItem.Pinned(depth < 0 ? Anchor.Top : Anchor.Bottom);
    }

    void FillLater()
    {
        if (itemIndex == itemDescList.Count)
            return;
        Content.After(BatchSeconds, () => FillRows(LaterBatch)).Then(FillLater);
    }

    void FillRows(int count)
    {
        for (var end = Math.Min(itemIndex + count, itemDescList.Count); itemIndex < end; itemIndex++)
        {
            if (itemIndex == itemList.Count)
                itemList.Add(Content.Add(itemTemplate().Pinned(Anchor.Top, 0, -itemIndex * pitch)));
            itemList[itemIndex].Active = true;
            itemList[itemIndex].setData(itemDescList[itemIndex]);
        }
    }
}
