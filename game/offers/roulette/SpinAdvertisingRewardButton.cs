using Halvorn;

namespace _devEvents.Spin.Scripts;

/// <summary>Offers a spin for a video.</summary>
public sealed class SpinAdvertisingRewardButton : ButtonElement;
