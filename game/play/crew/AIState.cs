/*
 * Names what a brain is doing; AIController acts on entering Idle, Moving, Engaged and Dead.
 */
namespace Halvorn;

public enum AIState
{
    Idle,
    Moving,
    Running,

    /// <summary>Alarmed.</summary>
    Engaged,
    Attacking,

    /// <summary>Knocked out.</summary>
    Hiding,
    Dead,
}
