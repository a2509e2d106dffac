using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>
/// Knows which clusters of the still pieces the camera can't see: the cage's far side, the inside of drawers. Each
/// picture of a moving camera draws what the last one saw, then asks the card whether the box round any of the rest
/// would show in front of it, and draws what would; so nothing is ever missing, and little is drawn that can't be seen. Once the
/// camera rests, the card is asked whether anything hides what was drawn, and the answer holds until the camera or one
/// of those pieces stirs. The card's answers depend on what stands still alone.
/// </summary>
sealed class Survey(GL gl) : IDisposable
{
    /// <summary>A change in the view's matrix that moves nothing by more than a fraction of a pixel.</summary>
    const float Hair = 2e-4f;

    /// <summary>
    /// While the camera moves, each cluster that was seen is asked about again once in so many pictures, so that what
    /// has gone behind stops being drawn.
    /// </summary>
    const int Rounds = 8;

    readonly Dictionary<Piece, Sight> sights = [];
    readonly List<Piece> gone = [];
    readonly List<(Sight Sight, uint[] Queries)> asked = [];
    Boxes? boxes;
    Matrix4x4 view;
    bool rests,
        exact,
        known,
        masked;
    int picture;

    /// <summary>Whether what was drawn is worth asking about in this picture.</summary>
    public bool IsDue { get; private set; }

    /// <summary>Whether what is known holds for this picture, and nothing need be asked.</summary>
    public bool Holds { get; private set; }

    public static bool IsStill(Piece piece) => piece is { IsMoving: false, Cutoff: <= 0 };

    /// <summary>For each of the piece's clusters, whether it is hidden; nothing if that isn't known.</summary>
    public bool[]? HiddenOf(Piece piece) => sights.GetValueOrDefault(piece)?.Hidden;

    /// <summary>The same, for a piece that is about to be asked about.</summary>
    public bool[] HiddenOfStill(Piece piece) => SightOf(piece).Hidden;

    /// <summary>Forgets what no longer holds.</summary>
    /// <param name="masked">Whether masks hide anything: they aren't watched, so no answer may rest on them.</param>
    public void Check(Shot shot, List<Piece> opaque, bool masked)
    {
        picture++;
        Matrix4x4 change = shot.WorldToClip - view;
        rests = change.X.Length() + change.Y.Length() + change.Z.Length() + change.W.Length() < Hair;
        if (!rests)
            (view, exact, known) = (shot.WorldToClip, false, false);
        foreach (Piece piece in opaque)
            if (
                IsStill(piece)
                && sights.TryGetValue(piece, out Sight? sight)
                && sight.Hidden.Length == piece.Gpu.ClusterCount
            )
                sight.Seen = picture;
        foreach ((Piece piece, Sight sight) in sights)
            if (sight.Seen != picture)
                gone.Add(piece);
        // A piece that stirs may uncover what it hid, and so may a mask that goes.
        bool trusted = gone.Count == 0 && !this.masked && !masked;
        if (gone.Count > 0)
            known = false;
        foreach (Piece piece in gone)
            sights.Remove(piece);
        gone.Clear();
        this.masked = masked;
        IsDue = rests && !exact && trusted;
        Holds = rests && known && !masked;
    }

    /// <summary>
    /// Asks whether the box round each cluster of the still pieces that wasn't drawn would show in front of what was,
    /// and whether this picture's round of those that were drawn still shows. Those that would are no longer hidden, and
    /// <see cref="RevealedOf"/> gives them.
    /// </summary>
    public void Ask(Shot shot, List<Piece> opaque, Programs programs)
    {
        foreach (Piece piece in opaque)
            if (IsStill(piece))
            {
                Sight sight = SightOf(piece);
                for (int i = 0; i < sight.Hidden.Length; i++)
                    sight.Asking[i] = sight.Hidden[i] || (i + sight.Salt + picture) % Rounds == 0;
            }
        Query(shot, opaque, programs, boxed: true);
        foreach ((Sight sight, uint[] queries) in asked)
        {
            sight.AnyRevealed = false;
            for (int i = 0; i < queries.Length; i++)
            {
                bool shows = queries[i] == 0 ? !sight.Hidden[i] : SawAnything(queries[i]);
                sight.Rest[i] = !(shows && sight.Hidden[i]);
                sight.AnyRevealed |= !sight.Rest[i];
                sight.Hidden[i] = !shows;
            }
            DeleteQueries(queries);
        }
        asked.Clear();
        known = rests && !masked;
    }

    /// <summary>
    /// Asks whether anything still hides each cluster that was drawn, against a depth buffer that holds the still pieces
    /// and nothing that moves. Those that weren't drawn are hidden already: the last picture, from here, found so.
    /// </summary>
    public void Take(Shot shot, List<Piece> opaque, Programs programs)
    {
        foreach (Piece piece in opaque)
            if (IsStill(piece))
            {
                Sight sight = SightOf(piece);
                for (int i = 0; i < sight.Hidden.Length; i++)
                    sight.Asking[i] = !sight.Hidden[i];
            }
        Query(shot, opaque, programs, boxed: false);
        foreach ((Sight sight, uint[] queries) in asked)
        {
            for (int i = 0; i < queries.Length; i++)
                if (queries[i] != 0)
                    sight.Hidden[i] = !SawAnything(queries[i]);
            DeleteQueries(queries);
        }
        asked.Clear();
        exact = known = true;
    }

    /// <summary>What the last <see cref="Ask"/> found could show of a piece, as the clusters to leave out; nothing if none.</summary>
    public bool[]? RevealedOf(Piece piece) =>
        sights.TryGetValue(piece, out Sight? sight) && sight.AnyRevealed ? sight.Rest : null;

    /// <summary>
    /// Draws, depth alone, the still clusters that are being asked about, each under a query: those that were drawn as
    /// they are, and those that weren't, if <paramref name="boxed"/>, as the box round them.
    /// </summary>
    void Query(Shot shot, List<Piece> opaque, Programs programs, bool boxed)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(false);
        Camera camera = shot.Camera;
        // A box that reaches the near plane is cut open there, and might not show although what it holds does.
        float nearby = 2 * camera.Near * (1 + camera.HalfView.Length());
        foreach (Piece piece in opaque)
        {
            if (!IsStill(piece))
                continue;
            Sight sight = SightOf(piece);
            ShaderProgram program = programs.DepthOnly(piece).Use();
            var view = new Frustum(piece.World * shot.WorldToClip);
            uint[]? outside = null;
            if (boxed)
            {
                for (int i = 0; i < sight.Hidden.Length; i++)
                    sight.Boxed[i] = sight.Asking[i] && sight.Hidden[i];
                outside = Boxed(shot, piece, sight, program, view, nearby);
                for (int i = 0; i < sight.Hidden.Length; i++)
                    sight.Asking[i] &= !sight.Boxed[i];
            }
            piece.Place(gl, program, shot.WorldToClip);
            uint[] queries = piece.Gpu.Query(view, sight.Asking);
            if (outside != null)
                for (int i = 0; i < queries.Length; i++)
                    if (sight.Boxed[i])
                        queries[i] = outside[i];
            asked.Add((sight, queries));
        }
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>Asks about the box round each boxed cluster in view; uint.MaxValue stands for one that can't be asked, and shows.</summary>
    uint[] Boxed(Shot shot, Piece piece, Sight sight, ShaderProgram program, in Frustum view, float nearby)
    {
        var queries = new uint[sight.Hidden.Length];
        Matrix4x4 world = piece.World;
        Matrix4x4.Invert(world, out Matrix4x4 fromWorld);
        Vector3 eye = Vector3.Transform(shot.Eye, fromWorld);
        float scale = MathF.Min(
            world.X.AsVector3().Length(),
            MathF.Min(world.Y.AsVector3().Length(), world.Z.AsVector3().Length())
        );
        Matrix4x4 toCard = world * shot.WorldToClip * ReversedDepth.ToCard;
        gl.Disable(GLEnum.CullFace);
        boxes ??= new(gl);
        for (int i = 0; i < queries.Length; i++)
        {
            Bounds bounds = piece.Gpu.BoundsOf(i);
            if (!sight.Boxed[i] || !view.Touches(bounds))
                continue;
            // Grown a little, so that a flat cluster's box lies clear of its own triangles.
            Vector3 grown = new(
                0.02f * MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) + 1e-4f / scale
            );
            bounds = new(bounds.Min - grown, bounds.Max + grown);
            if (Vector3.Distance(Vector3.Clamp(eye, bounds.Min, bounds.Max), eye) * scale < nearby)
            {
                queries[i] = uint.MaxValue;
                continue;
            }
            gl.BeginQuery(GLEnum.AnySamplesPassed, queries[i] = gl.GenQuery());
            program.Set(
                "toClip",
                Matrix4x4.CreateScale(bounds.Size) * Matrix4x4.CreateTranslation(bounds.Center) * toCard
            );
            boxes.Draw();
            gl.EndQuery(GLEnum.AnySamplesPassed);
        }
        return queries;
    }

    public void Dispose() => boxes?.Dispose();

    void DeleteQueries(uint[] queries)
    {
        foreach (uint query in queries)
            if (query is not (0 or uint.MaxValue))
                gl.DeleteQuery(query);
    }

    Sight SightOf(Piece piece)
    {
        if (!sights.TryGetValue(piece, out Sight? sight))
            sights[piece] = sight = new(piece.Gpu.ClusterCount, sights.Count) { Seen = picture };
        return sight;
    }

    bool SawAnything(uint query)
    {
        if (query == uint.MaxValue)
            return true;
        gl.GetQueryObject(query, GLEnum.QueryResult, out uint samples);
        return samples > 0;
    }

    /// <summary>What is known of one piece's clusters.</summary>
    sealed class Sight(int clusters, int salt)
    {
        public readonly bool[] Hidden = new bool[clusters];
        public readonly bool[] Asking = new bool[clusters];
        public readonly bool[] Boxed = new bool[clusters];

        /// <summary>After an <see cref="Ask"/>, every cluster but those it revealed.</summary>
        public readonly bool[] Rest = new bool[clusters];
        public readonly int Salt = salt;
        public bool AnyRevealed;
        public int Seen;
    }
}
