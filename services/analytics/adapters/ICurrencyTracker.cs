namespace Halvorn;

/// <summary>An adapter that records what currency is spent on.</summary>
public interface ICurrencyTracker
{
    void Spent(string aItemName, int aCost, string aCurrency);
}
