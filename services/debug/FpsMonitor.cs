/*
 * Measures the frame rate and writes the watched values into one label. Watch and Unwatch change
 * only the dictionary; OnUpdate adds the frame rate and the time, joins the values and sets the
 * text each time updateInterval has run out. A change therefore appears at the next refresh, and
 * the keys themselves are not shown.
 */
using System.Text;

namespace Halvorn;

/// <summary>One line across the interface: the frame rate, the time played, and whatever else is watched.</summary>
public sealed class FpsMonitor : UIElement
{
    public const string Path = "UI/FpsMonitor/FpsMonitor";

    private static readonly string[] Numbers = [.. Enumerable.Range(0, 500).Select(EventText.Of)];

    public float updateInterval = 0.2f;
    public Label lblValues;

    private readonly KilnFpsCounter _counter = new();
    private readonly OrderedDictionary<string, string> _watched = [];
    private readonly StringBuilder _line = new();
    private UiRoot? _root;
    private float _updateDelay;

    public UiRoot? Root
    {
        get => _root;
        set
        {
            _root = value;
            if (value is not null)
            {
                SetAnchor(value.Owner, aLeft: -10f, aTop: 10f, aRight: 10f, aBottom: -10f);
            }
        }
    }

    public string Version { set => Watch("VER", value); }
    public bool IsVisible { get => Owner.Active; set => Active = value; }

    public static FpsMonitor Create(string aUIRootName)
    {
        var monitor = Assets.Get<Template>(Path).Instantiate().Require<FpsMonitor>();
        monitor.Root = Scenes.Find(aUIRootName)?.Get<UiRoot>();
        A.Assert(monitor.Root is null, $"Can't find the UI root `{aUIRootName}`.", "[FpsMonitor]");
        return monitor;
    }

    /// <summary>Shows a value. A key that is already watched keeps its place in the line.</summary>
    public void Watch(string aKey, string aValue) => _watched[aKey] = aValue;

    /// <summary>
    /// A key that is watched again after this goes to the end of the line.
    /// </summary>
    public void Unwatch(string aKey) => _watched.Remove(aKey);

    protected override void OnUpdate()
    {
        // The counter has to see every update, so it comes before the early return.
        _counter.Update(Clock.RealDelta);
        // The delay starts at zero, so the first update already fills the label.
        _updateDelay -= Clock.RealDelta;
        if (_updateDelay > 0f)
        {
            return;
        }

        Watch("FPS", Number(Math.Round(_counter.Fps)) + " fps");
        Watch("TIME", TimeText((long)Clock.RealTime));
        lblValues.Text = _line.Clear().AppendJoin("  |  ", _watched.Values).ToString();
        _updateDelay = updateInterval;
    }

    /// <summary>
    /// Drops any fraction and clamps to 0 through 499, so a rate of 620 shows the entry for 499.
    /// </summary>
    private static string Number(double aValue) => Numbers[(int)Math.Clamp(aValue, 0, Numbers.Length - 1)];

    /// <summary>
    /// 3725 seconds give 1 hour, 62 % 60 = 2 minutes and 5 seconds. Leading zero units are left
    /// out, but 3600 keeps its zero minutes and seconds.
    /// </summary>
    private static string TimeText(long aSeconds) => (aSeconds / 3600, aSeconds / 60 % 60, Number(aSeconds % 60)) switch
    {
        (0, 0, var seconds) => $"{seconds}s",
        (0, var minutes, var seconds) => $"{Number(minutes)}m {seconds}s",
        var (hours, minutes, seconds) => $"{Number(hours)}h {Number(minutes)}m {seconds}s",
    };
}
