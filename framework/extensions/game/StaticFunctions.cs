using System.Security.Cryptography;
using System.Text;

/// <summary>Digests, and small helpers that belong to no type.</summary>
public static class StaticFunctions
{
    /// <summary>Upper-case pairs with dashes between. Stored digests depend on this exact form.</summary>
    public static string md5(string str) => BitConverter.ToString(MD5.HashData(Encoding.ASCII.GetBytes(str)));

    public static string Sha1Sum2(string str) => BitConverter.ToString(SHA1.HashData(Encoding.ASCII.GetBytes(str)));

    public static string sha256(string str) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(str)));

    public static float Linear(float x, float x0, float x1, float y0, float y1) =>
        x1 == x0 ? (y0 + y1) / 2f : (x - x0) * (y1 - y0) / (x1 - x0) + y0;

    /// <summary>Rounds toward zero.</summary>
    public static float RoundTo(float value, float roundValue) => MathF.Truncate(value / roundValue) * roundValue;

    public static float Distance(Vector3 point1, Vector3 point2, bool withoutY = true) =>
        (withoutY ? (point1 - point2).Flat : point1 - point2).Length();

    public static bool IsPointerOverButton() => UiCamera.WidgetAt(Input.PointerPosition) is not null;

    public static bool IsInLayerMask(SceneObject obj, LayerMask layerMask) => layerMask.Contains(obj.Layer);

    public static SceneObject? getChildObject(SceneObject parent, string childName) =>
        parent.Transform.Children.FirstOrDefault(aChild => aChild.Name == childName)?.Owner;

    public static Transform[] GetAllChildObjects(Transform parent) => [.. parent.Children];

    /// <summary>Three, four, six or eight digits, with or without "#"; any other text gives white.</summary>
    public static Color GetColorFromHex(string hexColor) =>
        hexColor.TrimStart('#') is { Length: 3 or 4 or 6 or 8 } digits && ByteColor.FromDigits(digits) is { } color
            ? color
            : Color.White;

    /// <summary>The game is always played by touch; the mouse stands in for a finger.</summary>
    public static bool IsTouchType() => true;

    /// <summary>Has no effect in the running game, whose log only ever grows.</summary>
    public static void ClearLogConsole() { }
}
