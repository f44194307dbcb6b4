/*
 * Tells listeners why an ad failed to load or display.
 */
namespace Halvorn.Platform.Sdk;

public sealed record AdError(int Code, string? Message);
