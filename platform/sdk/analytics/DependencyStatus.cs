/*
 * Gives the result of a Firebase dependency check.
 */
namespace Halvorn.Platform.Sdk;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
