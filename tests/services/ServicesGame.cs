using Halvorn.Content;

namespace Halvorn.Tests;

/// <summary>A run that holds the services and nothing else.</summary>
internal static class ServicesGame
{
    public static TestGame Start(Dictionary<string, string>? files = null, Dictionary<string, object>? save = null) =>
        TestGame.Bare(root => ServicesContent.AddTo(root), files: files, save: save);

    public static TestGame WithAdsLoaded(object? settings = null) => Start(ServiceFiles.Settings(settings ?? new { })).Run(0.6f);
}
