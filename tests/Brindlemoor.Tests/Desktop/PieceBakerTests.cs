/*
 * Checks that PieceBaker gives the same vertices, index lists and extents however the work is
 * divided, and that Crew, which runs numbered jobs on threads, does each job once. The expected
 * bake is put together from pieces baked one at a time on a baker whose sharing threshold is out
 * of reach. Pieces supplies repeatable random meshes, and the small job classes at the end count
 * calls, shift job numbers or throw.
 */
using System.Runtime.InteropServices;
using Brindlemoor.Desktop;

namespace Brindlemoor.Tests.Desktop;

public sealed class PieceBakerTests
{
    private static readonly Viewpoint View = new(new Vector4(3, 8, -12, 1), Vector3.Normalize(new Vector3(1, 2, -1)));

    // Each piece baked alone and the results laid end to end is what a bake of them all must give, whether its pieces
    // are shared out among threads or not; baked again and again, any race between the threads would show.
    [Fact]
    public void A_bake_shared_out_or_not_gives_each_piece_its_own_bake_after_those_before_it()
    {
        var pieces = Pieces(new Random(7), 40);
        var expected = new PieceBaker(sharedFrom: int.MaxValue);
        var (vertices, eye, sun, up) = (new List<SurfaceVertex>(), new List<int>(), new List<int>(), new List<int>());
        var (extent, casterExtent) = (Extent.Empty, Extent.Empty);
        foreach (var piece in pieces)
        {
            // A piece baked alone numbers its vertices from 0, so its indices move up by the
            // number of vertices before it: after a piece of 10 vertices, index 0 becomes 10.
            var first = vertices.Count;
            Bake(expected, [piece]);
            vertices.AddRange(expected.Vertices);
            eye.AddRange(expected.FacingEye.Select(index => first + index));
            sun.AddRange(expected.FacingSun.Select(index => first + index));
            up.AddRange(expected.FacingUp.Select(index => first + index));
            extent = extent.With(expected.Extent);
            casterExtent = casterExtent.With(expected.CasterExtent);
        }
        // Guards the test data: with empty lists or equal extents, the comparisons below could
        // pass without testing the sun, the upward faces or the shadowless pieces.
        Assert.NotEmpty(sun);
        Assert.NotEmpty(up);
        Assert.NotEqual(extent, casterExtent);

        var shared = new PieceBaker(sharedFrom: 0);
        var room = new SurfaceVertex[vertices.Count];
        // The same shared baker first fills its own list and then the caller's array, so vertices
        // left from the earlier mode would show in the count below.
        foreach (
            var (baker, intoRoom) in (IEnumerable<(PieceBaker, bool)>)
                [(shared, false), (shared, true), (new PieceBaker(sharedFrom: int.MaxValue), false)]
        )
            for (var round = 0; round < 30; round++)
            {
                // Emptied each round, so that the last round's vertices cannot pass for this
                // one's.
                Array.Clear(room);
                Bake(baker, pieces, intoRoom ? room : null);
                // Comparing raw bytes demands identical bits, where comparing floats would let 0
                // equal minus zero.
                Assert.Equal(Bytes(vertices), intoRoom ? Bytes(room) : Bytes(baker.Vertices));
                Assert.Equal(intoRoom, baker.Vertices.Count == 0);
                Assert.Equal(eye, baker.FacingEye);
                Assert.Equal(sun, baker.FacingSun);
                Assert.Equal(up, baker.FacingUp);
                Assert.Equal((extent, casterExtent), (baker.Extent, baker.CasterExtent));
                // The counts by piece must add up to the whole list, with none missing or counted
                // twice.
                Assert.Equal(eye.Count, Enumerable.Range(0, pieces.Length).Sum(baker.EyeIndexCount));
            }
    }

    [Fact]
    public void The_crew_does_every_job_once_and_hands_on_what_one_throws()
    {
        var jobs = new Counted();
        // Covers no jobs at all, a single one, and from a few to very many.
        foreach (var count in (int[])[0, 1, 2, 3, 50, 1000])
            for (var round = 0; round < 20; round++)
            {
                jobs.Times = new int[count];
                Crew.Shared.Run(jobs, count);
                Assert.All(jobs.Times, times => Assert.Equal(1, times));
            }

        var failing = new Failing();
        // Assert.Throws wants this exact type, so the job's exception must arrive as it is and not
        // wrapped in an AggregateException. The other 99 jobs still run.
        var thrown = Assert.Throws<InvalidOperationException>(() => Crew.Shared.Run(failing, 100));
        Assert.Equal("job 37", thrown.Message);
        Assert.Equal(100, failing.Done);

        // Two threads asking at once take turns.
        jobs.Times = new int[2000];
        // Each call gets its own half of the counters: job 5 of the second call is job 1005. A job
        // lost or repeated between the two calls leaves a count other than 1.
        Parallel.For(0, 2, half => Crew.Shared.Run(new Offset(jobs, 1000 * half), 1000));
        Assert.All(jobs.Times, times => Assert.Equal(1, times));
    }

    private static byte[] Bytes(List<SurfaceVertex> vertices) => Bytes(CollectionsMarshal.AsSpan(vertices));

    private static byte[] Bytes(Span<SurfaceVertex> vertices) => MemoryMarshal.AsBytes(vertices).ToArray();

    private static void Bake(PieceBaker baker, ReadOnlySpan<Piece> pieces, SurfaceVertex[]? room = null)
    {
        // Bakers are used again and again, so the pieces of the previous bake have to go first.
        baker.Clear();
        foreach (ref readonly var piece in pieces)
            baker.Add(piece);
        if (room is null)
            baker.Bake(View);
        else
            baker.Bake(View, room);
    }

    // Random triangles face every way; some pieces are mirrored, double-sided, shadowless or partly unseen.
    private static Piece[] Pieces(Random random, int count)
    {
        float Any() => random.NextSingle() * 2 - 1;
        Vector3 Point() => new(Any(), Any(), Any());
        var pieces = new Piece[count];
        for (var i = 0; i < count; i++)
        {
            // The upper bounds are exclusive: 3 to 299 vertices and 1 to 199 triangles.
            var (vertexCount, triangleCount) = (random.Next(3, 300), random.Next(1, 200));
            var mesh = new Mesh();
            for (var v = 0; v < vertexCount; v++)
            {
                mesh.Positions.Add(Point());
                mesh.Normals.Add(Point());
                mesh.Colors.Add(new Color(random.NextSingle(), random.NextSingle(), random.NextSingle()));
                if (i % 3 == 0)
                    mesh.Glows.Add(v % 2 == 0 ? Color.White : default);
            }
            for (var t = 0; t < 3 * triangleCount; t++)
                mesh.Triangles.Add(random.Next(vertexCount));
            // Whole division, so a mesh of one triangle has none that counts as seen.
            if (i % 4 == 1)
                mesh.SeenTriangleCount = triangleCount / 2;

            // A negative scale on one axis turns the winding of the triangles round. The different
            // divisors mix the traits: piece 37 is mirrored, shadowless and partly unseen at once.
            var mirror = i % 5 == 2 ? -1 : 1;
            pieces[i] = new Piece
            {
                Mesh = mesh,
                LocalToWorld =
                    Matrix4x4.CreateScale(mirror * (1 + random.NextSingle()), 1, 2)
                    * Matrix4x4.CreateFromYawPitchRoll(Any(), Any(), Any())
                    * Matrix4x4.CreateTranslation(10 * Point()),
                Surface = new Surface(IsLit: true, Texture: null, LowestY: null),
                Tint = new Vector4(1, 0.5f, 0.5f, 1),
                IsAdditive = i % 6 == 3,
                IsDoubleSided = i % 7 == 4,
                CastsShadow = i % 3 != 1,
            };
        }
        return pieces;
    }

    private sealed class Counted : Crew.IJobs
    {
        public int[] Times { get; set; } = [];

        /// <summary>
        /// Jobs run on several threads, so a plain increment could lose a count and hide a job done
        /// twice.
        /// </summary>
        public void Do(int job) => Interlocked.Increment(ref Times[job]);
    }

    private sealed class Offset(Counted jobs, int first) : Crew.IJobs
    {
        public void Do(int job) => jobs.Do(first + job);
    }

    private sealed class Failing : Crew.IJobs
    {
        private int done;

        public int Done => done;

        public void Do(int job)
        {
            // Counted before the throw, so that the failing job is included in the 100.
            Interlocked.Increment(ref done);
            if (job == 37)
                throw new InvalidOperationException($"job {job}");
        }
    }
}
