using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>
/// Knows which clusters of the still pieces a resting camera can't see: the cage's far side, the inside of drawers.
/// It asks the card once, and the answer holds until the camera or one of those pieces stirs.
/// </summary>
sealed class Survey(GL gl)
{
    /// <summary>A change in the view's matrix that moves nothing by more than a fraction of a pixel.</summary>
    const float Hair = 2e-4f;

    readonly Dictionary<Piece, bool[]> hidden = [];
    Matrix4x4 view;

    /// <summary>Whether <see cref="Take"/> is worth its cost in this picture.</summary>
    public bool IsDue { get; private set; }

    public static bool IsStill(Piece piece) => piece is { IsMoving: false, Cutoff: <= 0 };

    /// <summary>For each of the piece's clusters, whether it is hidden; nothing if that isn't known.</summary>
    public bool[]? HiddenOf(Piece piece) => hidden.GetValueOrDefault(piece);

    /// <summary>Forgets what no longer holds.</summary>
    public void Check(Shot shot, List<Piece> opaque)
    {
        Matrix4x4 change = shot.WorldToClip - view;
        bool rests = change.X.Length() + change.Y.Length() + change.Z.Length() + change.W.Length() < Hair;
        int unchanged = 0;
        foreach (Piece piece in opaque)
            if (IsStill(piece) && hidden.ContainsKey(piece))
                unchanged++;
        if (!rests || unchanged < hidden.Count)
            hidden.Clear();
        if (!rests)
            view = shot.WorldToClip;
        IsDue = rests && hidden.Count == 0;
    }

    /// <summary>Tests the still pieces against a depth buffer that holds them and nothing that moves.</summary>
    public void Take(Shot shot, List<Piece> opaque, Programs programs)
    {
        List<(Piece Piece, uint[] Queries)> asked = [];
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(false);
        foreach (Piece piece in opaque.Where(IsStill))
        {
            piece.Place(gl, programs.DepthOnly(piece).Use(), shot.WorldToClip);
            asked.Add((piece, piece.Gpu.Query(new(piece.World * shot.WorldToClip))));
        }
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        foreach ((Piece piece, uint[] queries) in asked)
        {
            hidden[piece] = Array.ConvertAll(queries, query => query != 0 && !SawAnything(query));
            gl.DeleteQueries(queries);
        }
    }

    bool SawAnything(uint query)
    {
        gl.GetQueryObject(query, GLEnum.QueryResult, out uint samples);
        return samples > 0;
    }
}
