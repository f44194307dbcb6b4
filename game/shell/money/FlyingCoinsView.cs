namespace Halvorn;

/// <summary>The layer in which coins fly.</summary>
public sealed class FlyingCoinsView : UIElement
{
    // A big shower lands several coins in every frame.
    private const float ChinkInterval = 0.05f;

    public CoinItem[] coins = [];
    public Widget coinsContainerRef;
    public SoundPreset collectSound;

    private double _nextChink;

    public void PlayChink()
    {
        if (Clock.Time >= _nextChink)
        {
            _nextChink = Clock.Time + ChinkInterval;
            collectSound.MakeSound();
        }
    }

    /// <summary>A kind of coin, and how many of it are made in advance.</summary>
    public sealed class CoinItem
    {
        public Template prefab;
        public int quantity;
    }
}
