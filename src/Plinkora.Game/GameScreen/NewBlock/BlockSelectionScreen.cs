namespace Plinkora.Game.GameScreen.NewBlock;

public sealed record BlockSelectionScreenData
{
    /// <summary>Told the exponent of the chosen block.</summary>
    public Action<int>? onPop;

    /// <summary>The first is free.</summary>
    public List<int> blocksExp = [];
    public List<int> blocksCost = [];
}

/// <summary>Sells a head start: the block that a new game begins with.</summary>
public sealed class BlockSelectionScreen : DialogScreen<BlockSelectionScreenData>
{
    const float Pitch = 192;
    const float RowHeight = 320;
    const float SelectedScale = 1.15f;

    readonly List<Button> blocks = [];
    readonly Node contentRect = new();
    readonly Sunburst spinnerImageRect = new Sunburst(RowHeight + 40, Color.White, secondsPerTurn: 8).Hidden();
    readonly Image blockOutlineImage = Kit.Outline(Style.Text, radius: 32, width: 5).Inset(-10).Hidden();
    readonly ScrollView row;
    readonly BalanceRow balance = new();
    readonly SlabButton btnPlay;
    readonly SlabButton btnVideo;

    int selectedIndex;

    public BlockSelectionScreen()
    {
        btnPlay = Offers.Diamonds("Play", onBtnPlay);
        btnVideo = Offers.Video("Free", AdPlacements.BlockSelection, onVideoAdPop);
        row = new(contentRect.With(spinnerImageRect, blockOutlineImage), Axis.Horizontal);
        Panel.With(
            new Column(16).With(Kit.Heading("HEAD START"), Kit.Paragraph("Choose the block to start with.")),
            row.Sized(Style.DialogInnerWidth + 64, RowHeight),
            new Column(24).With(btnPlay, btnVideo),
            balance
        );
        Panel.AddCloseButton(OnBtnBack);
    }

    int SelectedCost => Data.blocksCost.ElementAtOrDefault(selectedIndex);

    public override void OnBtnBack() => pop(0);

    /// <summary>Glides to the middle of the row, where the blocks that a video can buy end.</summary>
    public void scrolltoCurrentItem() =>
        Opening.Animate(row.Offset, row.MaxOffset / 2, 0.8f, offset => row.Offset = offset);

    protected override void OnOpen()
    {
        var count = Data.blocksExp.Count;
        contentRect.Sized(count * Pitch + (count < 5 ? 100 : 300), RowHeight);
        foreach (var (index, exp) in Data.blocksExp.Index())
        {
            var block = new Button(() => startSelectedBlockAnim(index)).Named($"Block{index}");
            block.Face.Add(new BlockDummy(exp: exp));
            var x = (index - (count - 1) / 2f) * Pitch;
            blocks.Add(contentRect.Add(block.Sized(BlockDummy.DefaultSize).AnchoredTo(Anchor.Center, x)));
        }
        ShowPrice();
        if (count > 0)
            Opening.After(0.2f, () => startSelectedBlockAnim(selectedIndex));
    }

    void startSelectedBlockAnim(int index)
    {
        selectedIndex = index;
        ShowPrice();
        foreach (var block in blocks)
        {
            block.CancelTweens();
            block.Scale = 1;
        }
        var selected = blocks[index];
        selected.Face.Add(blockOutlineImage).Active = spinnerImageRect.Active = true;
        selected.ScaleTo(SelectedScale, 0.3f);
        spinnerImageRect.Position = selected.Position;
        spinnerImageRect.Color = ThemeManager.GetBlockTheme(Data.blocksExp[index]).bgColor;
    }

    void ShowPrice()
    {
        var isFree = selectedIndex == 0;
        if (isFree)
            (btnPlay.Text, btnPlay.Picture, btnPlay.Price) = ("PLAY", null, 0);
        else
        {
            btnPlay.Picture = Art.Diamond;
            btnPlay.Ask(SelectedCost);
        }
        btnVideo.Interactable = !isFree && selectedIndex < Data.blocksExp.Count / 2;
        balance.Show(isFree ? 0 : SelectedCost);
    }

    void onBtnPlay()
    {
        if (selectedIndex == 0)
            pop(0);
        else if (balance.Affords(SelectedCost))
            StartFromSelected(SelectedCost);
    }

    void onVideoAdPop(bool isGiveReward)
    {
        if (isGiveReward)
            StartFromSelected(0);
    }

    void StartFromSelected(int cost)
    {
        AppManager.instance.StartUpPowerUpUsed(cost, Data.blocksExp[selectedIndex]);
        pop(selectedIndex);
    }

    void pop(int index) => Dismiss(() => Data.onPop?.Invoke(Data.blocksExp.ElementAtOrDefault(index)));
}
