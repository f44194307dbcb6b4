namespace Halvorn.Platform.Sdk;

/// <param name="Revenue">What one impression pays, in US dollars.</param>
public sealed record AdInfo(string Network, string AdUnit, string Format, double Revenue);
