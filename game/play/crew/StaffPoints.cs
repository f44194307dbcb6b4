namespace Halvorn;

/// <summary>Marks the object whose children are where the crew stand when a level begins with the alarm.</summary>
public sealed class StaffPoints : Component;
