namespace Halvorn;

/// <summary>An adapter that accepts facts about the player.</summary>
public interface IUserProperty
{
    void SetUserProperty(string aKey, string aValue);
}
