namespace Halvorn.Content;

/// <summary>Merges models by the square of ground they stand on, so that the squares off screen are not drawn.</summary>
internal sealed class Chunks(float size)
{
    private readonly Dictionary<(int, int), MeshBuilder> _builders = [];

    /// <summary>The builder for whatever stands at a place. It works in world positions.</summary>
    public MeshBuilder Near(Vector3 place)
    {
        var key = ((int)MathF.Floor(place.X / size), (int)MathF.Floor(place.Z / size));
        return _builders.TryGetValue(key, out var builder) ? builder : _builders[key] = new MeshBuilder();
    }

    public void Put(Vector3 place, Action<MeshBuilder> model, float yaw = 0f, float scale = 1f) =>
        Near(place).Put(place, model, yaw, scale);

    public void Put(Vector3 place, Mesh model, float yaw = 0f, float scale = 1f) =>
        Put(place, mesh => mesh.Add(model), yaw, scale);

    public List<Mesh> Build() => [.. _builders.Values.Select(builder => builder.Build())];
}
