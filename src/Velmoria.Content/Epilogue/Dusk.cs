using Velmoria.Content.Kit;

namespace Velmoria.Content.Epilogue;

/// <summary>The evening that the ride goes through. Sky, light and clouds keep up with the rider; the land stays put.</summary>
sealed class Dusk(Node eye, Atmosphere air, Node sky, Node[] clouds) : Behaviour
{
    public static void Build(Node eye)
    {
        var root = new Node("Dusk");
        // So large a subject has the key light fall evenly on near and far.
        Atmosphere air = root.Add(
            new Atmosphere
            {
                Ambient = new(0.2f, 0.15f, 0.3f),
                FogDensity = 0,
                SubjectRadius = 100,
            }
        );
        Lamp(LightKind.Key, new(-0.56f, -0.45f, -0.65f), new(3.6f, 2.5f, 1.9f));
        Lamp(LightKind.Rim, new(0.3f, -0.45f, 0.85f), new(2.6f, 1.2f, 0.6f));
        root.Show("Land", Land.Shape);
        root.Add(new Dusk(eye, air, root.Show("Sky", DuskSky.Shape), Clouds.Build(root)));
        foreach (MeshRenderer renderer in Scenes.FindAll<MeshRenderer>())
            renderer.CastsShadows = false;

        void Lamp(LightKind kind, Vector3 shiningAlong, Color color) =>
            new Node($"{kind}", root) { Rotation = Quaternion.Look(shiningAlong) }.Add(
                new Light { Kind = kind, Color = color }
            );
    }

    protected override void LateUpdate()
    {
        sky.Position = eye.Position;
        air.SubjectCenter = eye.Position + eye.Forward * air.SubjectRadius / 2;
        Clouds.Drift(clouds, eye.Position);
    }
}
