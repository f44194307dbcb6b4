/*
 * Member names serve as label kinds, compared as text by FlyingLabelsController.
 */
namespace Halvorn;

public enum LabelKind
{
    Default,
    Coin,
}
