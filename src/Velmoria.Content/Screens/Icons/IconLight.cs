/*
 * Computes the colour of one point on an icon. Shade reads the material's textures through Sample,
 * bends the normal by the relief, asks Lit for the reflected light, adds the glow and squeezes the
 * sum into display range. It works in linear light until the final square root.
 */
namespace Velmoria.Content.Screens;

/// <summary>A studio light for icons, far brighter than any place, so that even iron reads at a glance.</summary>
static class IconLight
{
    const float Exposure = 2.6f;

    static readonly Vector3 toKey = Vector3.Normalize(new(-0.55f, 0.65f, -0.55f));
    /// <summary>
    /// The view runs along +z without perspective, so the direction to the eye is -z everywhere and
    /// this can be a constant.
    /// </summary>
    static readonly Vector3 halfway = Vector3.Normalize(toKey - Vector3.UnitZ);
    static readonly Vector3 rimColor = new(0.1f, 0.15f, 0.24f);

    /// <summary>As a display shows it; nothing where the surface is cut away.</summary>
    public static Color? Shade(Vertex point, Material material)
    {
        Vector4 picture = Sample(material.Picture, point.Uv) ?? Vector4.One;
        if (picture.W < 0.5f)
            return null;
        // Dividing by alpha undoes premultiplied colour. It can't divide by zero, as anything
        // below 0.5 has already returned.
        Vector3 color = point.Color * material.Color.Rgb * new Color(picture.AsVector3() / picture.W).Linear.Rgb;
        Vector3 normal = point.Normal;
        float mask = 1;
        if (Sample(material.Relief, point.Uv) is { } relief)
        {
            Vector3 along = point.Tangent.AsVector3();
            Vector3 across = Vector3.Cross(normal, along) * point.Tangent.W;
            normal = Vector3.Normalize(normal + along * (2 * relief.X - 1) + across * (2 * relief.Y - 1));
            // Relief Z darkens or lightens, with about 0.79 leaving the colour as it is; W says
            // how far the inlay replaces it.
            color = Vector3.Lerp(color * relief.Z * relief.Z * 1.6f, material.Inlay.Rgb, relief.W * material.Inlay.A);
            mask = material.EmitsThroughMask ? relief.W : 1;
        }
        Vector3 light = material.Shading == Shading.Unlit ? color : Lit(color, normal, point);
        light += color * point.SelfLight + material.EmissionColor.Rgb * material.EmissionTint * mask;
        // Bright parts are held back by their strongest channel, which keeps brass golden; only glints turn white.
        float peak = MathF.Max(1e-4f, MathF.Max(light.X, MathF.Max(light.Y, light.Z)));
        Vector3 hue = Vector3.Lerp(light / peak, Vector3.One, Scalar.SmoothStep(1.2f, 4, peak));
        return new Color(Vector3.SquareRoot(hue * (1 - MathF.Exp(-Exposure * peak))));
    }

    static Vector3 Lit(Vector3 color, Vector3 normal, Vertex point)
    {
        float facing = MathF.Max(0, Vector3.Dot(normal, toKey));
        float glint = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, halfway)), float.Lerp(70, 8, point.Roughness));
        // Metal has the stronger contrast: from 0.12 facing away to 1.42 facing the light, against
        // 0.3 to 1.2 for the rest.
        float diffuse = float.Lerp(0.3f + 0.9f * facing, 0.12f + 1.3f * facing * facing, point.Metallic);
        Vector3 highlight = Vector3.Lerp(new(0.3f), color * 1.8f + new Vector3(0.15f), point.Metallic) * glint;
        Vector3 rim = rimColor * MathF.Pow(1 - MathF.Abs(normal.Z), 3);
        return (color * diffuse + highlight + rim) * float.Lerp(0.35f, 1, point.Openness);
    }

    static Vector4? Sample(Texture? texture, Vector2 uv)
    {
        if (texture == null)
            return null;
        if (texture.Repeats)
            uv = new(Scalar.Repeat(uv.X), Scalar.Repeat(uv.Y));
        // Takes the nearest texel. A coordinate of exactly 1 would land one past the end, so it is
        // clamped.
        int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        int y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        ReadOnlySpan<byte> texel = texture.Pixels.AsSpan((y * texture.Width + x) * 4, 4);
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / 255;
    }
}
