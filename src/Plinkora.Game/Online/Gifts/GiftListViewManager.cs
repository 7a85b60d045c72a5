namespace Plinkora.Game.Online.Gifts;

/// <summary>The gift screen's list of inbox entries or of friends.</summary>
public sealed class GiftListViewManager()
    : ListViewManager<GiftListViewItem, GiftListViewItemDesc>(() => new(), GiftListViewItem.RowHeight + 16)
{
    public void Fill(List<GiftListViewItemDesc> rows)
    {
        initListviewManager(rows.Count);
        rows.ForEach(addItem);
        itemsCompleted();
    }

    public void Clear() => initListviewManager(0);

    public void setAllToggle(bool status)
    {
        foreach (var row in Rows)
            row.IsTicked = status;
    }

    public List<string> getSelectedFriendsIds() => [.. Rows.Where(row => row.IsTicked).Select(row => row.hiddenField1)];
}
