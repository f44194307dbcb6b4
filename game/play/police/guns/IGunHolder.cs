namespace Halvorn;

/// <summary>Keeps a gun in a bot's hands, whatever the bot is doing.</summary>
public interface IGunHolder
{
    void Reloading();

    void Holding();

    void Shooting();

    void Targeting();

    void SetActive(bool aIsActive);
}
