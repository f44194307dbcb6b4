using Halvorn;

namespace _devEvents.Spin.Scripts;

/// <summary>Leads from the roulette back to the event window.</summary>
public sealed class SpinBackButton : ButtonElement;
