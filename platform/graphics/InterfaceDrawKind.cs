namespace Halvorn.Platform;

public enum InterfaceDrawKind
{
    Solid,
    Sprite,
    Text,

    /// <summary>Models seen flat along +z. They hide each other by depth, but cover everything drawn before.</summary>
    Meshes,
}
