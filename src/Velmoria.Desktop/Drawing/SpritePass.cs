/*
 * Builds particles and light beams as quads on the CPU and draws them blended, with depth and
 * outline left to the shaders. Draw gathers the running beams, then the running particle systems;
 * the Add overloads append corners to one shared list, and Flush uploads that list, draws it and
 * empties it. Each batch must therefore be flushed before the next one adds its corners. The beams
 * share one additive draw, while each particle system gets its own, because picture and blending
 * can differ between systems.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>Draws what has no surface: particles and beams of light, as flat shapes turned to the camera.</summary>
sealed class SpritePass
{
    const int BeamSlices = 8;

    readonly GL gl;
    readonly Textures textures;
    readonly ShaderProgram dot,
        picture,
        beam;
    readonly uint layout,
        buffer;
    readonly List<Corner> corners = [];
    readonly List<ParticleSystem> systems = [];
    readonly List<LightBeam> beams = [];

    public SpritePass(GL gl, Textures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        (dot, picture, beam) = (Load("DOT"), Load("PICTURE"), Load("BEAM"));
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer = gl.GenBuffer());
        // Describes the buffer and vertex array bound just above, so it must follow both binds.
        // The three counts match Corner's fields in order, ten floats in all; a change to Corner
        // needs the same change here.
        gl.SetFloatLayout(3, 3, 4);
    }

    public void Draw(Shot shot)
    {
        // Culling is still off when Draw returns.
        gl.Disable(GLEnum.CullFace);
        Scenes.CollectRunning(beams);
        foreach (LightBeam light in beams)
            Add(light, shot.Eye);
        Flush(beam, shot, Blending.Additive);

        Scenes.CollectRunning(systems);
        foreach (ParticleSystem system in systems)
        {
            Add(system, shot.Camera.Node.Rotation);
            // A system without corners makes Flush return at once, so its picture is neither
            // looked up nor bound.
            if (system.Picture != null && corners.Count > 0)
                gl.BindTo(0, textures.Of(system.Picture));
            Flush(system.Picture == null ? dot : picture, shot, system.Blending);
        }
    }

    ShaderProgram Load(string shape) => ShaderProgram.Load(gl, "Output Sprite", $"BLENDED {shape}");

    void Add(ParticleSystem system, Quaternion facing)
    {
        foreach (ref Particle particle in system.Particles)
        {
            Vector4 color = system.ColorOf(particle).Rgba;
            // A fully faded particle adds no corners, so a system of nothing else costs no draw
            // call.
            if (color.W <= 0)
                continue;
            // The particle spins about its own forward axis within the plane that the camera's
            // rotation gives it. Particles share that rotation instead of each turning towards the
            // eye.
            Quaternion turn = facing * Quaternion.About(Vector3.Forward, particle.Angle);
            float half = system.SizeOf(particle) / 2;
            Vector3 at = system.PositionOf(particle),
                right = turn.Rotate(Vector3.Right) * half,
                up = turn.Rotate(Vector3.Up) * half;
            AddQuad(
                new(at - right + up, new(0, 0, 1), color),
                new(at + right + up, new(1, 0, 1), color),
                new(at - right - up, new(0, 1, 1), color),
                new(at + right - up, new(1, 1, 1), color)
            );
        }
    }

    /// <summary>A beam is its own outline; seen end on, that would be a sliver, so it fades.</summary>
    void Add(LightBeam light, Vector3 eye)
    {
        Vector4 color = (light.Color with { A = light.Color.A * light.InsideAlpha }).Rgba;
        // Neighbouring slices compute their common edge from the same index, so no gap opens
        // between them. Slice 2 runs from 0.25 to 0.375 of the length. A beam without alpha adds
        // nothing.
        for (int i = 0; i < BeamSlices && color.W > 0; i++)
            AddQuad(Edge(i, -1), Edge(i, 1), Edge(i + 1, -1), Edge(i + 1, 1));

        // With radii from 1 to 3, slice 4 lies halfway at radius 2, and its two corners carry the
        // spots (-2, 0.5, 2) and (2, 0.5, 2).
        Corner Edge(int slice, float side)
        {
            float along = slice / (float)BeamSlices;
            float radius = float.Lerp(light.StartRadius, light.EndRadius, along);
            Vector3 at = light.Node.Position + light.Node.Forward * (light.Length * along);
            Vector3 across = Vector3.Cross(light.Node.Forward, (at - eye).Normalized());
            // The cross product of two unit vectors is as long as the sine of their angle, so this
            // must read it before it is normalized. The beam is gone below about 3 degrees from
            // end on, and at full strength from about 24.
            float seen = Scalar.SmoothStep(0.05f, 0.4f, across.Length());
            return new(
                at + across.Normalized() * (radius * side),
                new(radius * side, along, radius),
                color with
                {
                    W = color.W * seen,
                }
            );
        }
    }

    /// <summary>
    /// Expects a and b on one edge, and c and d on the opposite edge in the same order. The
    /// triangles a-b-c and c-b-d then wind alike; swapping c and d would cross the quad.
    /// </summary>
    void AddQuad(Corner a, Corner b, Corner c, Corner d) => corners.AddRange(a, b, c, c, b, d);

    void Flush(ShaderProgram program, Shot shot, Blending blending)
    {
        if (corners.Count == 0)
            return;
        program.Use();
        program.Set("toClip", shot.WorldToClip * ReversedDepth.ToCard);
        program.Set("blending", new Vector2(blending == Blending.Additive ? 1 : 0, shot.IsSeeThrough ? 1 : 0));
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
        gl.DrawArrays(GLEnum.Triangles, 0, (uint)corners.Count);
        // Otherwise the next batch would draw these corners again with its own program and
        // blending.
        corners.Clear();
    }

    /// <param name="Spot">Where on the shape it is: u, v, and a beam's radius there.</param>
    readonly record struct Corner(Vector3 Position, Vector3 Spot, Vector4 Color);
}
