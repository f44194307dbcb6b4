/*
 * Links two states by name; without conditions it applies as soon as From is current.
 */
namespace Halvorn.Platform;

internal sealed record GraphTransition(string From, string To, When[] Conditions);
