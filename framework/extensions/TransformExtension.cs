/*
 * Changes a transform by reading a whole vector, replacing one coordinate in that copy and
 * assigning the result back. The assignment is what moves or scales the object, since the SetX,
 * SetY and SetZ of vectors only return changed copies.
 */
namespace Kilnworks.Extensions;

/// <summary>Sets one coordinate of a transform.</summary>
public static class TransformExtension
{
    extension(Transform aTransform)
    {
        public void SetX(float aValue) => aTransform.Position = aTransform.Position.SetX(aValue);

        public void SetY(float aValue) => aTransform.Position = aTransform.Position.SetY(aValue);

        public void SetZ(float aValue) => aTransform.Position = aTransform.Position.SetZ(aValue);

        // A local position of (1, 2, 3) becomes (5, 2, 3) for the value 5.
        public void SetLocalX(float aValue) => aTransform.LocalPosition = aTransform.LocalPosition.SetX(aValue);

        public void SetLocalY(float aValue) => aTransform.LocalPosition = aTransform.LocalPosition.SetY(aValue);

        public void SetLocalZ(float aValue) => aTransform.LocalPosition = aTransform.LocalPosition.SetZ(aValue);

        public void SetLocalScaleX(float aValue) => aTransform.LocalScale = aTransform.LocalScale.SetX(aValue);

        public void SetLocalScaleY(float aValue) => aTransform.LocalScale = aTransform.LocalScale.SetY(aValue);

        public void SetLocalScaleZ(float aValue) => aTransform.LocalScale = aTransform.LocalScale.SetZ(aValue);

        // Replaces all three coordinates: 2 gives (2, 2, 2), whatever the proportions were before.
        public void SetLocalScale(float aValue) => aTransform.LocalScale = new Vector3(aValue);
    }
}
