namespace Halvorn;

/// <summary>Marks an object as part of the request for a rating. It has no behaviour.</summary>
public sealed class AppraterScript : Component;
