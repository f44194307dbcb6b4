namespace Halvorn;

/// <summary>Whom the police chase and the companion follows.</summary>
public static class Quarry
{
    /// <summary>Look it up when it is needed: the player's character can be replaced in the middle of a level.</summary>
    public static Transform? Player => GameManager.Required.PlayerController.IfAlive()?.Transform;
}
