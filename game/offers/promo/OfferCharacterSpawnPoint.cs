namespace Halvorn;

/// <summary>The lobby's place for the promo character. Each visit shows the next one.</summary>
public sealed class OfferCharacterSpawnPoint : Component
{
    public void ShowModel(bool aVisible) => Owner.Active = aVisible;

    protected override void OnStart()
    {
        var spawner = Service.Of<PlayerSpawnService>();
        spawner.ResetOffer();
        spawner.SpawnPoint = this;
        spawner.SpawnOffer(Transform, OfferManager.Required.NextOfferCharacter());
    }

    protected override void OnDestroy() => GameManager.Instance?.Service.Get<PlayerSpawnService>()?.ClearOfferModel();
}
