namespace _Scripts;

/// <summary>The two findings of <see cref="GoodUserObserver"/>.</summary>
public enum UserTrackID
{
    Engaged_user,
    Good_user,
}
