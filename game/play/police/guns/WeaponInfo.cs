namespace Halvorn;

/// <summary>What a bot knows of its gun. The distance is the one from which it shoots.</summary>
public sealed record WeaponInfo(float distance, int bulletsPerShoot, float reloadingTime);
