/*
 * Lays the filtered levels out in a LevelRow and shows them with a pool of button pairs, one main
 * and one bonus button to a place. Place p belongs to pair p % poolSize, so scrolling rebinds only
 * the pairs whose places have changed. LayOutRow has to run first: it builds the row and clears
 * _firstPlace, which makes the next OnScrollDone bind every place in range. ScrollToLevel then
 * tweens ViewCentre, and its end starts any star reveal that is waiting.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;

namespace Zorvex.Game.Screens.LevelMap;

// The scrolling row. However many levels there are, a few buttons show them all by moving along with the view.
public sealed partial class LevelSelectionUI
{
    public ScrollView ScrollRect = null!;
    public Template LevelButtonPrefab = null!;
    public Template BonusLevelButtonPrefab = null!;
    public Node normalLevelParent = null!;
    public Node bonusLevelParent = null!;
    public float ButtonWidth;
    public float DistanceBetweenLevelButtons = 20;
    public float startOfRectOffset = 150;

    /// <summary>So many buttons must more than fill the widest window.</summary>
    public int poolSize = 10;

    private const float ScrollSeconds = 0.25f;

    private readonly List<(LevelButton Normal, LevelButton Bonus)> _pool = [];
    private LevelRow? _row;
    /// <summary>
    /// Null after a new layout, meaning that no button is bound to the present row yet.
    /// </summary>
    private int? _firstPlace;
    private Tween? _scroll;

    /// <summary>
    /// The point of the content that lies in the middle of the viewport. With a viewport of 1000
    /// and the content at -300, it is 500 + 300 = 800.
    /// </summary>
    private float ViewCentre
    {
        get => ScrollRect.Viewport.Width / 2 - ScrollRect.Content.AnchoredPosition.X;
        set
        {
            float travel = MathF.Max(0, ScrollRect.Content.Width - ScrollRect.Viewport.Width);
            // Keeps the view within the content: with a width of 2000 in a viewport of 1000, the
            // position stays between -1000 and 0.
            ScrollRect.Content.AnchoredPosition.X = Scalar.Clamp(ScrollRect.Viewport.Width / 2 - value, -travel, 0);
            OnScrollDone();
        }
    }

    /// <summary>The buttons that show a level now.</summary>
    public List<LevelButton> GetAllLevelButtons() =>
        [.. _pool.SelectMany(pair => new[] { pair.Normal, pair.Bonus }).Where(button => button.Node.IsActive)];

    public void RefreshAllLevelButtons()
    {
        if (_row is null || _firstPlace is null)
            OnScrollDone();
        if (_row is null)
            return;

        // An empty row still gets 0 as its first place, so the value is set and the loop just
        // finds nothing.
        foreach (int place in PlacesFrom(_firstPlace!.Value))
            Refresh(place);
        ShowSelection();
    }

    /// <summary>Moves the buttons that have left the view to the places that come into it.</summary>
    public void OnScrollDone()
    {
        if (_row?.FirstPlaceAround(ViewCentre, poolSize) is not { } first || first == _firstPlace)
            return;

        int? before = _firstPlace;
        _firstPlace = first;
        // Going from first place 4 to 6 with ten pairs, places 6 to 13 stay and only 14 and 15
        // move, onto the pairs that showed 4 and 5. When before is null the comparisons are false,
        // so every place moves.
        foreach (int place in PlacesFrom(first).Where(place => !(place >= before && place < before + poolSize)))
            MoveLevelButton(place);
        StackLeftToRight(first);
    }

    // A button's trail runs on under the next button, so each must lie above the one to its left,
    // whatever place in the pool it was drawn from.
    private void StackLeftToRight(int first)
    {
        foreach (int place in PlacesFrom(first))
            _pool[place % poolSize].Normal.Node.SiblingIndex = place - first;
    }

    public void ScrollToAnchoredPositionWithLevelNum(int levelNum)
    {
        if (Levels.GetIndexFromOrderNumber(levelNum) is not NoLevel and var level)
            ScrollToLevel(level, isDelayed: true);
    }

    private IEnumerable<int> PlacesFrom(int first) => Enumerable.Range(first, Math.Min(poolSize, _row!.Levels.Count));

    /// <summary>
    /// Null when the level is scrolled out of the pool's range, filtered away or hidden, so callers
    /// must allow for that.
    /// </summary>
    private LevelButton? ButtonOf(int levelId) => GetAllLevelButtons().Find(button => button.Index == levelId);

    private void LayOutRow()
    {
        // Under a filter the gaps are 0, and PlaceRewards hides the markers that have no gap.
        bool hasPresents = CurrentFilter == LevelSelectFilter.NoFilter;
        _row = new LevelRow(
            Levels.GetLevelDataAccordingToFilter(CurrentFilter),
            startOfRectOffset,
            ButtonWidth + DistanceBetweenLevelButtons,
            order => hasPresents ? levelProgressUnlocksSO.GetAdditionalPixelsBetweenLevels(order) : 0
        );
        ScrollRect.Content.SizeDelta.X = _row.Width;
        // The same first place may now hold other levels, and OnScrollDone would return early if
        // the old number were kept.
        _firstPlace = null;

        while (_pool.Count < Math.Min(poolSize, _row.Levels.Count))
            _pool.Add(
                (
                    LevelButtonPrefab.Spawn<LevelButton>(normalLevelParent),
                    BonusLevelButtonPrefab.Spawn<LevelButton>(bonusLevelParent)
                )
            );
        // MoveLevelButton turns on the pairs that are needed, so those left over by a shorter row
        // stay hidden.
        foreach (var (normal, bonus) in _pool)
            normal.Node.IsActive = bonus.Node.IsActive = false;
        PlaceRewards(_row);
    }

    private void MoveLevelButton(int place)
    {
        var (normal, bonus) = _pool[place % poolSize];
        var level = _row!.Levels[place];
        var position = new Vector2(_row.CentreOf(place), 0);
        bool isLast = place == _row.Levels.Count - 1;

        normal.Node.IsActive = true;
        normal.SetButton(level, this, position);
        // Reaches to the centre of the next button, across any gap for a present. The last level
        // has nothing to lead to.
        normal.ConnectorRect?.SizeDelta.X = isLast ? 0 : _row.CentreOf(place + 1) - position.X;
        // Without a bonus level this button keeps its former one, and Refresh hides it by asking
        // about the main level's id.
        if (Levels.BonusLevels[level.OrderNumber] is { } bonusLevel)
            bonus.SetButton(bonusLevel, this, position);

        BikeUnlockTeaser.Node.IsActive = false;
        Refresh(place);
    }

    private void Refresh(int place)
    {
        var (normal, bonus) = _pool[place % poolSize];
        bool awaitsStars = normal.Index == _levelToShowStars;
        // After a first win the bonus level stays hidden until the stars have been given, since
        // its own reveal follows them.
        bonus.Node.IsActive = OpenBonusLevelOf(normal.Index) != NoLevel && !(awaitsStars && _isFirstWin);

        bool isBonusSelected = bonus.Node.IsActive && bonus.Index == IDofSelectedButton;
        // One card of the pair has the room: the bonus level when it is selected, otherwise the
        // main one.
        Refresh(normal, isMinimized: isBonusSelected);
        if (bonus.Node.IsActive)
            Refresh(bonus, isMinimized: !isBonusSelected);
    }

    private void Refresh(LevelButton button, bool isMinimized)
    {
        bool awaitsReveal = button.Index == _levelToReveal;
        button.UpdateButton(forceLocked: awaitsReveal);
        button.HandleMaximizeAndMinimize(isMinimized);
        button.HighLightButton(button.Index == IDofSelectedButton && !awaitsReveal);
        // UpdateButton has just lit the stored stars, which would give away the gain before its
        // flourish.
        if (button.Index == _levelToShowStars && !button.IsGivingStars)
            button.SetStars(0);
    }

    private void ScrollToLevel(int levelId, bool isDelayed)
    {
        _scroll?.Cancel();
        ScrollRect.StopMovement();
        // A bonus level shares the order number of its main level, so both lead to the same place.
        // A level that is not on the row gives -1 and the view stays put, but the tween still runs
        // so that its completion is reached.
        int place = _row!.PlaceOf(Levels.GetLevelOrderNumber(levelId));
        float target = place < 0 ? ViewCentre : _row.CentreOf(place);
        _scroll = Tween
            .Value(ViewCentre, target, ScrollSeconds, centre => ViewCentre = centre)
            .Eased(Easing.EaseOutQuad)
            .OnComplete(ShowGainedStars)
            .OwnedBy(this);
        if (isDelayed)
            return;

        // Completing a tween stops it where it stands, so the jump is made here.
        ViewCentre = target;
        // Comes after the jump, so that the level's button is already bound when ShowGainedStars
        // looks for it.
        _scroll.Complete();
    }
}
