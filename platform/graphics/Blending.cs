/*
 * Names whether a surface covers what is behind or mixes by alpha.
 */
namespace Halvorn.Platform;

public enum Blending
{
    Opaque,
    Alpha,
}
