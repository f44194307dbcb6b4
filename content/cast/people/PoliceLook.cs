namespace Halvorn.Content;

/// <summary>Guards and the first two bosses answer to a guard's animator names, the rest to a shooter bot's.</summary>
public enum PoliceLook
{
    MeleeGuard,
    RangedGuard,
    PistolBot,
    ShotgunBot,

    /// <summary>A boss with a mallet.</summary>
    Chief,

    /// <summary>A boss with boxing gloves.</summary>
    Bruiser,

    /// <summary>A boss robot with a shotgun.</summary>
    Warden,
}
