namespace Velmoria.Content.Kit;

// Every turn is about the origin, so turn a shape first and move it after.
public sealed partial class Shape
{
    public Shape At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector2 point, float z = 0) => At(new Vector3(point, z));

    public Shape At(Vector3 point) => Moved(Matrix4x4.CreateTranslation(point));

    /// <summary>Counter-clockwise, as the viewer sees it.</summary>
    public Shape Turned(float degrees) => Turned(Quaternion.About(Vector3.UnitZ, degrees));

    public Shape Turned(Quaternion turn) => Moved(Matrix4x4.CreateFromQuaternion(turn));

    /// <summary>About x, the top towards the viewer: 90 points an upright shape at them, -90 lays a panel on its back.</summary>
    public Shape Tipped(float degrees) => Turned(Quaternion.About(Vector3.UnitX, degrees));

    /// <summary>About y, the front towards the viewer's right.</summary>
    public Shape Swung(float degrees) => Turned(Quaternion.About(Vector3.UnitY, degrees));

    /// <summary>Carried round the cage to where the orbit camera faces it at that angle.</summary>
    public Shape AtBearing(float degrees) => Turned(KitSpace.Bearing(degrees));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Moved(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Left for right.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Together with its mirror image.</summary>
    public Shape Paired() => Copies(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Together with its mirror images in the other three corners.</summary>
    public Shape Quartered() => Paired().Copies(2, i => Matrix4x4.CreateScale(1, 1 - 2 * i, 1));

    /// <summary>Together with its mirror image behind z = 0.</summary>
    public Shape BackToBack() => Copies(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Copies turned evenly about the origin of a panel, like spokes.</summary>
    public Shape Radial(int count) => Copies(count, i => Matrix4x4.CreateRotationZ(MathF.Tau * i / count));

    /// <summary>Copies turned evenly about the upright axis, like bars.</summary>
    public Shape Ring(int count) => Ring(Enumerable.Range(0, count).Select(i => 360f * i / count));

    public Shape Ring(IEnumerable<float> bearings)
    {
        float[] all = [.. bearings];
        return Copies(all.Length, i => Matrix4x4.CreateFromQuaternion(KitSpace.Bearing(all[i])));
    }

    /// <summary>Copies in a row that is centred where this one is.</summary>
    public Shape Row(int count, float stepX, float stepY = 0, float stepZ = 0) =>
        Copies(count, i => Matrix4x4.CreateTranslation(new Vector3(stepX, stepY, stepZ) * (i - (count - 1) / 2f)));

    /// <summary>Bends a panel round the front of an upright cylinder about the origin: z = 0 lands on its surface.</summary>
    public Shape Wrapped(float radius) =>
        Bent(p => new(MathF.Sin(p.X / radius) * (radius + p.Z), p.Y, MathF.Cos(p.X / radius) * (radius + p.Z)));

    /// <summary>Moves every vertex; normals follow. The function must not mirror.</summary>
    public Shape Bent(Func<Vector3, Vector3> bend) => Then(patch => patch.Bend(bend));

    Shape Moved(Matrix4x4 move) => Then(patch => patch.Move(move));

    Shape Copies(int count, Func<int, Matrix4x4> place) =>
        Then(original =>
        {
            var all = new Patch();
            for (int i = 0; i < count; i++)
                all.Append(new Patch().Append(original).Move(place(i)));
            return all;
        });
}
