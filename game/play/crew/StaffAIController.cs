namespace Halvorn;

/// <summary>The brain that crew members carry.</summary>
public sealed class StaffAIController : AIController;
