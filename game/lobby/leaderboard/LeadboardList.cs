namespace Halvorn;

/// <summary>A list of any length that keeps only the rows in view. Higher indices lie higher up.</summary>
public sealed partial class LeadboardList : UIElement
{
    public LeadboardQuantityDelegate? OnQuantity;
    public LeadboardRequestDelegate? OnRequestData;

    /// <summary>Told the place in the pool of each row that goes out of view.</summary>
    public LeadboardReleaseDelegate? OnReleaseData;

    /// <summary>The window onto the list, and the parent of its rows.</summary>
    public Widget container;

    public UIButtonTrigger trigger;
    public Template rowPrefab;
    public float rowHeight = 140f;

    /// <summary>How far outside the window a row is still kept.</summary>
    public float padding = 130f;

    /// <summary>The player's highlighted row, which is not of the pool.</summary>
    public LeadboardRow currentRow;

    public Curve curve = Curve.Empty;
    public float scrollDuration = 3f;

    private readonly List<LeadboardRow> _pool = [];
    private float _scrollY;
    private float _topBound;
    private float _bottomBound;
    private float _visibleHeight;
    private float _listHeight;
    private int _moveFromIndex = -1;
    private int _moveToIndex = -1;
    private bool _isScrollingTo;
    private float _startY;
    private float _elapsed;
    private Action? _onComplete;

    public delegate int LeadboardQuantityDelegate();

    public delegate Row LeadboardRequestDelegate(int aIndex);

    public delegate void LeadboardReleaseDelegate(int aPoolIndex);

    private int Count => OnQuantity?.Invoke() ?? 0;

    /// <summary>Starts afresh with what the callbacks give now, showing the top of the list.</summary>
    public LeadboardList UpdateContent()
    {
        ReleaseRowsOutside(0, -1);
        (_moveFromIndex, _moveToIndex, _isScrollingTo, _velocity) = (-1, -1, false, 0f);
        (_visibleHeight, _listHeight) = (container.Height, rowHeight * Count);
        (_topBound, _bottomBound) = (-rowHeight / 2f, _visibleHeight - _listHeight - rowHeight);
        _scrollY = _visibleHeight >= _listHeight ? _topBound + (_visibleHeight - _listHeight) / 2f : _bottomBound;
        return this;
    }

    /// <summary>Lifts the player's row out of the list, and scrolls the list under it to its new place.</summary>
    public LeadboardList ToPlace(int aFromIndex, int aToIndex)
    {
        (_moveFromIndex, _moveToIndex) = (aFromIndex, aToIndex);
        SetPlace(aFromIndex);
        currentRow.IsUsed = true;
        currentRow.HideIndicators();
        currentRow.Widget.ScaleTo(1.25f, 0.25f).Delayed(0.25f).Eased(Ease.OutBack).OnComplete(() =>
        {
            currentRow.ShowUpIndicator(aFromIndex < aToIndex);
            currentRow.ShowDownIndicator(aFromIndex >= aToIndex);
            (_isScrollingTo, _elapsed, _startY) = (true, 0f, _scrollY);
        });
        return this;
    }

    /// <summary>From the player's rise to its landing at the new place.</summary>
    public bool IsClimbing => _moveToIndex >= 0;

    public LeadboardList OnCompleteAnimation(Action? aCallback)
    {
        _onComplete = aCallback;
        return this;
    }

    /// <summary>Brings a row to the middle of the window.</summary>
    public LeadboardList SetPlace(int aIndex)
    {
        _scrollY = -PositionOf(aIndex);
        return this;
    }

    protected override void OnCreate()
    {
        trigger.EventDown += () => _isPressed = true;
        trigger.EventUp += () => _isPressed = false;
    }

    protected override void OnUpdate()
    {
        FollowTouch();
        if (_isScrollingTo)
        {
            Climb();
        }

        if (!_isScrollingTo)
        {
            SpringBack();
        }

        RefreshRows();
    }

    private float PositionOf(int aIndex) => rowHeight * (aIndex - 1);

    private void Climb()
    {
        _elapsed += Clock.Delta;
        var share = curve.Evaluate(_elapsed / scrollDuration);
        _scrollY = KilnMath.Lerp(_startY, -PositionOf(_moveToIndex), share);
        currentRow.SetRank(Maths.Round(Count - KilnMath.Lerp(_moveFromIndex, _moveToIndex, share)));
        if (_elapsed >= scrollDuration)
        {
            _isScrollingTo = false;
            currentRow.ShowUpIndicator(false);
            currentRow.ShowDownIndicator(false);
            currentRow.Widget.ScaleTo(1f, 0.25f).Eased(Ease.OutBack).OnComplete(Land);
        }
    }

    private void Land()
    {
        currentRow.IsUsed = false;
        RowShowing(_moveToIndex)?.CopyFrom(currentRow);
        RowShowing(_moveToIndex)?.Alpha = 1f;
        RowShowing(_moveFromIndex)?.Alpha = 1f;
        OneShot.Fire(ref _onComplete);
        _moveFromIndex = _moveToIndex = -1;
    }

    private void RefreshRows()
    {
        // Row i is in view while its far edge, rowHeight * (i + 1), lies strictly inside the padded window.
        var windowStart = _topBound - _scrollY;
        var first = Math.Max(0, (int)MathF.Floor((windowStart - padding) / rowHeight));
        var last = Math.Min(Count - 1, (int)MathF.Ceiling((windowStart + _visibleHeight + padding) / rowHeight) - 2);
        ReleaseRowsOutside(first, last);
        for (var i = first; i <= last; i++)
        {
            var row = RowShowing(i) ?? TakeRow(i);
            row.SetScroll(_scrollY);
            if (IsClimbing)
            {
                row.Alpha = IsUnderPlayer(row) ? 0f : 1f;
            }
        }
    }

    // Only a row that the player's raised row lies mostly over gives way to it; every other one shows as it scrolls by.
    private bool IsUnderPlayer(LeadboardRow aRow) =>
        currentRow.IsUsed && aRow.Widget.WorldRect.Intersect(currentRow.Widget.WorldRect).Size.Y > aRow.Widget.WorldRect.Size.Y / 2f;

    private void ReleaseRowsOutside(int aFirst, int aLast)
    {
        for (var i = 0; i < _pool.Count; i++)
        {
            if (_pool[i].IsUsed && (_pool[i].Index < aFirst || _pool[i].Index > aLast))
            {
                _pool[i].IsUsed = false;
                OnReleaseData?.Invoke(i);
            }
        }
    }

    private LeadboardRow? RowShowing(int aIndex)
    {
        foreach (var row in _pool)
        {
            if (row.IsUsed && row.Index == aIndex)
            {
                return row;
            }
        }

        return null;
    }

    private LeadboardRow TakeRow(int aIndex)
    {
        if (_pool.Find(static aRow => !aRow.IsUsed) is not { } row)
        {
            _pool.Add(row = rowPrefab.Instantiate(container.Transform).Require<LeadboardRow>());
        }

        var data = OnRequestData?.Invoke(aIndex) ?? default;
        (row.IsUsed, row.Index, row.Position) = (true, aIndex, PositionOf(aIndex));
        row.Fill(data.flag, data.name, Count - data.place);
        row.Alpha = 1f;
        return row;
    }

    public struct Row
    {
        public string name;
        public string flag;

        /// <summary>The row's index: the higher, the better the rank.</summary>
        public int place;
    }
}
