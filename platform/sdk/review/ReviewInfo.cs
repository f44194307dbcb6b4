namespace Halvorn.Platform.Sdk;

/// <summary>The store's ticket for one prepared review flow.</summary>
public sealed record ReviewInfo(string Ticket);
