namespace Plinkora.Game.Board.Blocks;

/// <summary>A numbered block in play: in one of the docks, or in a cell of the board.</summary>
public sealed partial class Block : Node, ITile
{
    const float ComboStarSeconds = 3;

    readonly BlockDummy face = new();
    readonly BlockStars stars = new();

    public Block() => this.With(face.Stretched(), stars.Stretched());

    /// <summary>The cell on the board; -1 while the block is off it.</summary>
    public int row { get; private set; } = -1;
    public int col { get; private set; } = -1;

    /// <summary>The value that the rules see. The picture follows at the next redraw or merge pulse.</summary>
    public int ValueExp { get; set; } = Exponents.Lowest;

    public double Value => Math.ScaleB(1, ValueExp);
    public BlockTheme blockTheme => ThemeManager.GetBlockTheme(ValueExp);
    public Image bgImage => face.bgImage;

    /// <summary>The value and the look that the block shows, which may lag behind <see cref="ValueExp"/>.</summary>
    public (int exp, BlockTheme look) Shown => (face.ValueExp, face.blockTheme);
    public bool HasCrown => face.crownImg.Active;

    public override Cursor Cursor => Cursor.Hand;

    bool IsInfinity => ValueExp == Exponents.Infinity;

    public void Init(int row, int col, int exp)
    {
        UpdateRowCol(row, col);
        face.Alpha = face.Scale = 1;
        SetValue(exp);
    }

    /// <summary>Ends this use of the block, before it goes back to the pool.</summary>
    public void DeInit()
    {
        UpdateRowCol(-1, -1);
        ValueExp = 0;
        hide();
        setRaycast(false);
    }

    public void UpdateRowCol(int row, int col) => (this.row, this.col, Name) = (row, col, $"[{row}, {col}]");

    public void SetValue(int exp)
    {
        ValueExp = exp;
        UpdateBlockUI();
    }

    /// <summary>Redraws the block at its value, in the current theme.</summary>
    public void UpdateBlockUI()
    {
        foreach (var layer in face.Children)
            layer.CancelTweens();
        face.Set(ValueExp);
    }

    public void hide()
    {
        face.Alpha = 0;
        stopStarsAnimOnBlocks();
        setCrown(false);
    }

    public void setCrown(bool show) => face.crownImg.Active = show && !IsInfinity;

    /// <summary>Whether the block takes pointer events, in place of the lane behind it.</summary>
    public void setRaycast(bool target) => CatchesPointer = target;

    public void setupStarsOnInit()
    {
        if (IsInfinity)
            setupStarsOnMaxBlock();
    }

    /// <summary>Stars that stay.</summary>
    public void setupStarsOnMaxBlock() => stars.startStarsAnim();

    /// <summary>Stars for a few seconds; the top block keeps them.</summary>
    public void setupStarsOnCombo()
    {
        stars.startStarsAnim();
        if (!IsInfinity)
            stars.FadeAfter(ComboStarSeconds);
    }

    /// <summary>Stars and crown for a block at the player's level; for a combo below it, three seconds of stars.</summary>
    public void setupStarsOnMergeComp(bool isCombo)
    {
        var level = Globals.userProfile.exp;
        var isAtLevel = level >= Exponents.FirstCrowned && ValueExp >= level;
        if (!isCombo && !isAtLevel)
            return;

        setCrown(true);
        if (isAtLevel)
            setupStarsOnMaxBlock();
        else
            setupStarsOnCombo();
    }

    public void stopStarsAnimOnBlocks() => stars.stopStarsAnim();

    protected override void OnPointerDown(Vector2 point) => GameCore.m_instance?.onMouseDownBlock(this);

    protected override void OnDrag(Vector2 point) => GameCore.m_instance?.onMouseDrag();

    protected override void OnPointerUp(Vector2 point) => GameCore.m_instance?.onMouseUp();

    protected override void OnPointerCancel() => GameCore.m_instance?.StopAiming();

    protected override void OnClick() => GameCore.m_instance?.onBlockClick(this);
}
