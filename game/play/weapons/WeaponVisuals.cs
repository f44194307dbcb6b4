namespace Halvorn;

/// <summary>The component that makes a weapon's model move.</summary>
public class WeaponVisuals : Component;
