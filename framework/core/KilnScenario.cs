namespace Kilnworks;

/// <summary>A named group of systems.</summary>
public class KilnScenario(string aName) : KilnBaseScenario(aName);
