/*
 * Pairs a scene's name with the mark that LevelManager's random pick looks for.
 */
namespace Halvorn;

public readonly record struct LevelItem(string sceneName, bool isAllowForRandomSelection);
