/*
 * Gives local ads their shared loading cycle: Load starts a half-second wait, and FinishLoad then
 * sets HasAd and raises Loaded or LoadFailed. Derived classes read HasAd, call Unload when an ad
 * is used up or dropped, and call PayRevenue for an impression.
 */
namespace Halvorn.Platform.Sdk;

/// <summary>How every kind of local ad loads and pays.</summary>
internal abstract class LocalAdSource(string format, double revenue) : IAdSource
{
    private const float LoadSeconds = 0.5f;

    private static readonly AdError NoAdAvailable = new(1, "No ad is available");

    private Routine? _loading;

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? RevenuePaid;

    protected bool HasAd { get; private set; }

    /// <summary>
    /// While a load is pending, another call changes nothing, and the first call's ad unit is the
    /// one reported.
    /// </summary>
    public void Load(string adUnit) => _loading ??= Wait.RealSeconds(LoadSeconds).Then(() => FinishLoad(adUnit));

    protected AdInfo InfoOf(string adUnit) => new("Local", adUnit, format, revenue);

    protected void PayRevenue(string adUnit) => RevenuePaid?.Invoke(adUnit, InfoOf(adUnit));

    protected void Unload()
    {
        // Without this, a pending load would still finish and set HasAd after the unload.
        _loading?.Kill();
        _loading = null;
        HasAd = false;
    }

    private void FinishLoad(string adUnit)
    {
        // Cleared before the notices, so that a handler of LoadFailed can call Load again at once.
        _loading = null;
        HasAd = !Settings.Current.FailAdLoad;
        if (HasAd)
        {
            Loaded?.Invoke(adUnit, InfoOf(adUnit));
        }
        else
        {
            LoadFailed?.Invoke(adUnit, NoAdAvailable);
        }
    }
}
