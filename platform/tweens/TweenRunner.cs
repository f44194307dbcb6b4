/*
 * Holds the tweens, which add themselves on construction, advances those still running and then
 * drops the ended ones.
 */
namespace Halvorn.Platform;

/// <summary>Advances the tweens, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Makes room for this many tweens at once. More still work.</summary>
    public static void Reserve(int tweens) => Engine.State<TweenRunner>()._tweens.EnsureCapacity(tweens);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Advance()
    {
        var time = Engine.Current.Time;
        // Tweens added by a setter or callback during the pass wait for the next one. Removal
        // comes after the loop, so indices stay valid.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                if (_tweens[i].IsRunning)
                {
                    _tweens[i].Advance(time);
                }
            }
            catch (Exception exception)
            {
                // Killed, a tween that throws does not throw again on the next pass.
                _tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
