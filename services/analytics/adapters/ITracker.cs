/*
 * Declares how events are recorded; the single-value form defaults to a one-pair array, so
 * adapters need not implement it.
 */
namespace Halvorn;

/// <summary>An adapter that records events.</summary>
public interface ITracker
{
    void Track<T>(T aId) where T : Enum;

    void Track<T>(T aId, string aName, object? aValue) where T : Enum => Track(aId, [(aName, EventText.Of(aValue))]);

    void Track<T>(T aId, (string Key, string Value)[] aProperties) where T : Enum;
}
