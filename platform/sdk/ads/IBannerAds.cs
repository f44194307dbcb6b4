namespace Halvorn.Platform.Sdk;

/// <summary>A strip of advertising at the edge of the screen.</summary>
public interface IBannerAds : IAdSource
{
    event Action<string, AdInfo> Expanded;

    event Action<string, AdInfo> Collapsed;

    /// <summary>Makes the banner and loads it, off screen.</summary>
    void Create(string adUnit, BannerPlace place);

    void Show(string adUnit);

    void Hide(string adUnit);

    void Destroy(string adUnit);

    void SetBackground(string adUnit, Color color);
}
