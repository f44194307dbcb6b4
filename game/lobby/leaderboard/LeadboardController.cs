namespace Halvorn;

/// <summary>After a win, lets the player climb a few places among bots that are made up anew for each run.</summary>
public sealed class LeadboardController : ScreenController<LeadboardView>
{
    private const int RowCount = 1000;
    private const int TopTen = RowCount - 10;
    private const float Pause = 0.25f;
    public const string PlayerName = "YOU";

    private readonly LeadboardList.Row[] _leadboardList = new LeadboardList.Row[RowCount];
    private int _placeRange;
    private Action? _onNext;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventNext += NextHandler;
        var names = NameGeneratorLoader.GetLite();
        for (var i = 0; i < RowCount; i++)
        {
            _leadboardList[i] = new() { flag = View.GetRandomFlag(), name = names.GetName(), place = i };
        }
    }

    /// <summary>Draws the number of places to climb, both ends included.</summary>
    public LeadboardController SetRange(int aFrom, int aTo)
    {
        _placeRange = KilnRandom.Range(aFrom, aTo);
        return this;
    }

    /// <summary>Runs once, shortly after Next.</summary>
    public LeadboardController OnNext(Action? aCallback)
    {
        _onNext = aCallback;
        return this;
    }

    public override void Show()
    {
        var saveBox = SaveBoxLoader.Load();
        var from = Math.Clamp(saveBox.leadboardPlace, 0, RowCount - 1);
        if (from >= TopTen)
        {
            // There must always be somewhere to climb to.
            from -= KilnRandom.Range(100, 200);
        }

        var to = saveBox.leadboardPlace = Math.Clamp(from + _placeRange, 0, RowCount - 1);
        SaveBoxLoader.Write(saveBox);

        var list = View.list;
        var player = new LeadboardList.Row { name = PlayerName, flag = View.GetLocationFlag(), place = to };
        list.OnQuantity = () => RowCount;
        // Until the player lands there, the new place still shows the one who is being passed.
        list.OnRequestData = aIndex => aIndex == to && !list.IsClimbing ? player : _leadboardList[aIndex];
        KilnDelayed.Call(Pause, () =>
        {
            list.currentRow.Fill(player.flag, PlayerName, RowCount - from);
            list.UpdateContent().ToPlace(from, to).OnCompleteAnimation(() => View.ShowNextButton(true));
        });
        View.Show();
    }

    public override void Hide() => View.Hide();

    private void NextHandler()
    {
        View.ShowNextButton(false);
        Hide();
        KilnDelayed.Call(Pause, () => OneShot.Fire(ref _onNext));
    }
}
