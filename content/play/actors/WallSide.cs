namespace Halvorn.Content;

/// <summary>
/// How an actor keeps what it draws out of walls, shut doors and the furniture that never breaks, on whose layers their
/// colliders lie. A counter stops the body as a wall does, and the body is drawn wider than what stops it.
/// </summary>
internal static class WallSide
{
    // Beyond what a wall draws past its collider, so that an outline stays clear too.
    private const float Gap = 0.03f;

    /// <param name="reach">How far from its body a part of the actor, or of what it holds, may be drawn. No part of a person
    /// reaches further than the person is tall.</param>
    public static WallClearance AddWallClearance(this SceneObject root, Transform model, float reach) => root.Add(new WallClearance
    {
        model = model,
        reach = reach,
        walls = LayerMask.Of(nameof(GameLayers.Wall), nameof(GameLayers.Default), nameof(GameLayers.NonInteractiveProps)),
        margin = SolidWalls.Overhang + Gap,
        lowWalls = LayerMask.Of(nameof(GameLayers.Wall)),
        wallHeight = WallStyle.Height,
    });
}
