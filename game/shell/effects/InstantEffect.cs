namespace Halvorn;

/// <summary>A pooled sound or effect that lives for a set time.</summary>
public abstract class InstantEffect : Component
{
    public KilnPoolable Poolable { get; private set; }

    /// <summary>The seconds that it has left.</summary>
    public float Duration { get; protected set; }

    /// <summary>Ages a list of running ones by a frame, and gives those whose time is up back to their pools.</summary>
    public static void Sweep<T>(List<T> aActive) where T : InstantEffect
    {
        for (var i = aActive.Count - 1; i >= 0; i--)
        {
            var effect = aActive[i];
            effect.Process(Clock.Delta);
            if (effect.Duration <= 0f)
            {
                effect.Stop();
                effect.Poolable.ReturnToPool();
                aActive.RemoveAt(i);
            }
        }
    }

    public void Process(float aDelta) => Duration -= aDelta;

    public abstract void Stop();

    protected override void OnCreate() => Poolable = Require<KilnPoolable>();
}
