/*
 * Forwards events to AppMetrica under the id's name, and counts as ready as soon as Initialize is
 * called.
 */
namespace Halvorn;

/// <summary>Sends events with their parameters as a map.</summary>
public sealed class AppMetricaAdapter : Adapter, ITracker
{
    public override AdapterId Id => AdapterId.AppMetrica;

    public override void Initialize() => BecomeReady();

    public void Track<T>(T aId) where T : Enum => IfReady(() => Sdks.AppMetrica.Report(aId.ToString()));

    /// <summary>
    /// Keys must differ within one event, because ToDictionary throws on a duplicate.
    /// </summary>
    public void Track<T>(T aId, (string Key, string Value)[] aProperties) where T : Enum =>
        IfReady(() => Sdks.AppMetrica.Report(aId.ToString(), aProperties.ToDictionary()));
}
