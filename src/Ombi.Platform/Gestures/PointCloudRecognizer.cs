using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Ombi.Platform.Gestures;

/// <summary>
/// Point-cloud classification: the template whose cloud lies nearest the candidate gives the
/// class, and the distance gives the score. The slate's thresholds are calibrated on exactly this
/// score, so every shortcut here is exact: the class and the score are the ones the plain
/// definition gives, bit for bit.
/// <para>
/// Two shortcuts keep a recognition against thousands of templates under a millisecond.
/// A cloud distance is a running sum of non-negative terms, and adding a non-negative float never
/// makes a rounded sum smaller, so once a partial sum reaches the best distance known it can no
/// longer win and is dropped. And each term is at least the weighted distance to the nearest point
/// of the other cloud, matched or not; those nearest distances summed in the same order give a
/// lower bound of every cloud distance, in the same float arithmetic, for a fraction of the work,
/// so most templates are dropped without a single nearest-point search. A rougher bound of the
/// same kind, from every eighth point only, orders the templates so that the nearest come first
/// and the best distance is small from the start; ties still go to the earlier template of the
/// list, whatever the order of the work.
/// </para>
/// </summary>
public static class PointCloudRecognizer
{
    public const string NoMatch = "No match";

    private const int N = PointCloudScratch.N;
    private const int Step32 = 5;
    private const int Starts32 = PointCloudScratch.Starts;

    private static readonly float[] Weights32 = MakeWeights(N);

    /// <summary>Classifies a candidate against templates in list order; the earlier template wins a tie.</summary>
    public static RecognitionResult Classify<T>(PointCloud candidate, IReadOnlyList<T> templates) where T : IPointCloudTemplate
    {
        ArgumentNullException.ThrowIfNull(candidate);
        ArgumentNullException.ThrowIfNull(templates);
        var count = templates.Count;
        var scratch = PointCloudScratch.ForThisThread;
        var (keys, order) = scratch.Ordering(count);
        // The likeliest templates first, so that the best distance is small from the start and
        // most of the others stop at once. The order is only a speed-up: ties still go to the
        // template that comes first in the list.
        for (var t = 0; t < count; t++)
        {
            var cloud = templates[t].Cloud;
            if (cloud.Count != candidate.Count) throw new ArgumentException($"A template of {cloud.Count} points cannot be matched with a cloud of {candidate.Count}.");
            order[t] = t;
            keys[t] = QuickLowerBound(candidate, cloud, scratch);
        }
        Array.Sort(keys, order, 0, count);
        var best = float.MaxValue;
        var bestIndex = -1;
        for (var q = 0; q < count; q++)
        {
            var t = order[q];
            // An equal distance wins only for a template earlier in the list than the best so far.
            var tieWins = bestIndex >= 0 && t < bestIndex;
            if (keys[q] > best) break;
            if (keys[q] == best && !tieWins) continue;
            var distance = MatchDistance(candidate, templates[t].Cloud, best, tieWins);
            if (distance < best || (distance == best && tieWins))
            {
                best = distance;
                bestIndex = t;
            }
        }
        return ScoreOf(bestIndex < 0 ? "" : templates[bestIndex].Name ?? "", best);
    }

    /// <summary>The score of a best distance: 1 − d/2, never below 0; no class gives "No match".</summary>
    public static RecognitionResult ScoreOf(string bestName, float bestDistance)
    {
        if (string.IsNullOrEmpty(bestName)) return new RecognitionResult(NoMatch, 0f);
        var score = (bestDistance - 2f) * -0.5f;
        // Also turns a NaN and a negative zero into a plain 0.
        return new RecognitionResult(bestName, score > 0f ? score : 0f);
    }

    /// <summary>The cloud match distance of two clouds of the same number of points.</summary>
    public static float MatchDistance(PointCloud a, PointCloud b)
    {
        ArgumentNullException.ThrowIfNull(a);
        return MatchDistance(a, b, float.MaxValue, tieWins: false);
    }

    /// <summary>
    /// The cloud match distance when it can still win against <paramref name="bound"/> (below
    /// it, or equal to it when <paramref name="tieWins"/>); otherwise some value that cannot win
    /// either, which tells the caller all it needs.
    /// </summary>
    private static float MatchDistance(PointCloud a, PointCloud b, float bound, bool tieWins)
    {
        ArgumentNullException.ThrowIfNull(b);
        if (a.Count != b.Count) throw new ArgumentException($"A template of {b.Count} points cannot be matched with a cloud of {a.Count}.");
        if (a.Count == 0) throw new ArgumentException("An empty cloud cannot be matched.");
        return FastPath(a, b) ? MatchDistance32(a, b, bound, tieWins) : MatchDistanceAnySize(a, b, bound, tieWins);
    }

    private static bool FastPath(PointCloud a, PointCloud b) => a.Count == N && b.Count == N && a.AllFinite && b.AllFinite;

    private static float[] MakeWeights(int n)
    {
        var w = new float[n];
        for (var k = 0; k < n; k++) w[k] = 1f - k / (float)n;
        return w;
    }

    // Any number of points, and clouds with values too large for the vector path: the plain scans,
    // with the early stop on the partial sums only.
    private static float MatchDistanceAnySize(PointCloud a, PointCloud b, float bound, bool tieWins)
    {
        var n = a.Count;
        var step = (int)Math.Floor(Math.Pow(n, 0.5));
        var weights = n == N ? Weights32 : MakeWeights(n);
        var matched = new bool[n];
        var min = float.MaxValue;
        for (var s = 0; s < n; s += step)
        {
            var ab = CloudDistanceScalar(a, b, s, weights, Cutoff.For(min, bound, tieWins), matched);
            var ba = CloudDistanceScalar(b, a, s, weights, Cutoff.For(min, bound, tieWins), matched);
            // Written as a comparison, not Math.Min, so that a NaN goes where the definition puts it.
            var d = ab < ba ? ab : ba;
            if (d < min) min = d;
        }
        return min;
    }

    private static float CloudDistanceScalar(PointCloud from, PointCloud to, int start, float[] weights, Cutoff cutoff, bool[] matched)
    {
        var n = from.Count;
        var fx = from.XArray;
        var fy = from.YArray;
        var tx = to.XArray;
        var ty = to.YArray;
        Array.Clear(matched);
        var sum = 0f;
        var i = start;
        var k = 0;
        do
        {
            var index = -1;
            var nearest = 0f;
            for (var j = 0; j < n; j++)
            {
                if (matched[j]) continue;
                var dx = fx[i] - tx[j];
                var dy = fy[i] - ty[j];
                var d = dx * dx + dy * dy;
                if (index < 0 || d < nearest)
                {
                    nearest = d;
                    index = j;
                }
            }
            matched[index] = true;
            sum += weights[k] * nearest;
            // A NaN sum never stops early, exactly as it never wins.
            if (cutoff.Reached(sum)) return sum;
            k++;
            i = (i + 1) % n;
        }
        while (i != start);
        return sum;
    }

    // 32 points, every value finite: the squared distances of all 32 x 32 pairs are computed once
    // with vectors and every nearest-point search reads them from there. The values are the same
    // floats the plain scan computes (a − b and b − a only differ in sign, which squaring drops),
    // and no vector operation fuses a multiply into an add.
    private static float MatchDistance32(PointCloud a, PointCloud b, float bound, bool tieWins)
    {
        var scratch = PointCloudScratch.ForThisThread;
        Span<float> ab = scratch.Ab;
        Span<float> ba = scratch.Ba;
        Span<float> nearestA = scratch.NearestA;
        Span<float> nearestB = scratch.NearestB;
        PairDistances(a, b, ab, nearestA, nearestB);

        Span<float> lower = scratch.Lower;
        LowerBounds(nearestA, nearestB, lower, scratch);

        var haveBa = false;
        var min = float.MaxValue;
        var done = 0;
        // Cheapest-looking first: a tight minimum early lets the rest stop sooner.
        for (var round = 0; round < 2 * Starts32; round++)
        {
            var pick = -1;
            var pickBound = float.PositiveInfinity;
            for (var q = 0; q < 2 * Starts32; q++)
            {
                if ((done & (1 << q)) == 0 && (pick < 0 || lower[q] < pickBound))
                {
                    pick = q;
                    pickBound = lower[q];
                }
            }
            var limit = Cutoff.For(min, bound, tieWins);
            if (limit.Reached(pickBound)) break;
            done |= 1 << pick;
            var start = (pick % Starts32) * Step32;
            float d;
            if (pick < Starts32)
            {
                d = CloudDistance32(ab, start, limit);
            }
            else
            {
                if (!haveBa)
                {
                    PairDistances(b, a, ba, default, default);
                    haveBa = true;
                }
                d = CloudDistance32(ba, start, limit);
            }
            if (d < min) min = d;
        }
        return min;
    }

    /// <summary>
    /// Row r of <paramref name="rows"/> holds the squared distances of point r of
    /// <paramref name="from"/> to each point of <paramref name="to"/>; also the nearest distance of
    /// each point of either cloud to the other, when asked for.
    /// </summary>
    private static void PairDistances(PointCloud from, PointCloud to, Span<float> rows, Span<float> nearestFrom, Span<float> nearestTo)
    {
        ref var tx = ref MemoryMarshal.GetArrayDataReference(to.XArray);
        ref var ty = ref MemoryMarshal.GetArrayDataReference(to.YArray);
        var tx0 = Vector256.LoadUnsafe(ref tx, 0);
        var tx1 = Vector256.LoadUnsafe(ref tx, 8);
        var tx2 = Vector256.LoadUnsafe(ref tx, 16);
        var tx3 = Vector256.LoadUnsafe(ref tx, 24);
        var ty0 = Vector256.LoadUnsafe(ref ty, 0);
        var ty1 = Vector256.LoadUnsafe(ref ty, 8);
        var ty2 = Vector256.LoadUnsafe(ref ty, 16);
        var ty3 = Vector256.LoadUnsafe(ref ty, 24);
        var col0 = Vector256.Create(float.PositiveInfinity);
        var col1 = col0;
        var col2 = col0;
        var col3 = col0;
        var fx = from.XArray;
        var fy = from.YArray;
        ref var row = ref MemoryMarshal.GetReference(rows);
        var wantNearest = !nearestFrom.IsEmpty;
        for (var i = 0; i < N; i++)
        {
            var x = Vector256.Create(fx[i]);
            var y = Vector256.Create(fy[i]);
            var dx0 = x - tx0;
            var dx1 = x - tx1;
            var dx2 = x - tx2;
            var dx3 = x - tx3;
            var dy0 = y - ty0;
            var dy1 = y - ty1;
            var dy2 = y - ty2;
            var dy3 = y - ty3;
            var v0 = dx0 * dx0 + dy0 * dy0;
            var v1 = dx1 * dx1 + dy1 * dy1;
            var v2 = dx2 * dx2 + dy2 * dy2;
            var v3 = dx3 * dx3 + dy3 * dy3;
            var offset = (nuint)(i * N);
            v0.StoreUnsafe(ref row, offset);
            v1.StoreUnsafe(ref row, offset + 8);
            v2.StoreUnsafe(ref row, offset + 16);
            v3.StoreUnsafe(ref row, offset + 24);
            if (wantNearest)
            {
                nearestFrom[i] = HorizontalMin(Vector256.MinNative(Vector256.MinNative(v0, v1), Vector256.MinNative(v2, v3)));
                col0 = Vector256.MinNative(col0, v0);
                col1 = Vector256.MinNative(col1, v1);
                col2 = Vector256.MinNative(col2, v2);
                col3 = Vector256.MinNative(col3, v3);
            }
        }
        if (wantNearest)
        {
            ref var nt = ref MemoryMarshal.GetReference(nearestTo);
            col0.StoreUnsafe(ref nt, 0);
            col1.StoreUnsafe(ref nt, 8);
            col2.StoreUnsafe(ref nt, 16);
            col3.StoreUnsafe(ref nt, 24);
        }
    }

    /// <summary>Rows of each cloud that the quick lower bound looks at: every eighth point.</summary>
    private const int QuickStride = 8;

    /// <summary>
    /// A cheap lower bound of the match distance, for ordering the templates and dropping the
    /// far ones: the lower bound of <see cref="LowerBounds"/> with the terms of only every eighth
    /// point of each cloud (the other terms counted as 0, which only lowers the sum).
    /// </summary>
    private static float QuickLowerBound(PointCloud a, PointCloud b, PointCloudScratch scratch)
    {
        if (!FastPath(a, b)) return float.NegativeInfinity;
        var nearA = scratch.QuickA;
        var nearB = scratch.QuickB;
        NearestOfEveryEighth(a, b, nearA);
        NearestOfEveryEighth(b, a, nearB);
        var w = Weights32;
        var lowest = float.MaxValue;
        for (var start = 0; start < N; start += Step32)
        {
            float sumA = 0f, sumB = 0f;
            for (var k = (QuickStride - start % QuickStride) % QuickStride; k < N; k += QuickStride)
            {
                var row = ((start + k) & (N - 1)) / QuickStride;
                sumA += w[k] * nearA[row];
                sumB += w[k] * nearB[row];
            }
            var smaller = sumA < sumB ? sumA : sumB;
            if (smaller < lowest) lowest = smaller;
        }
        return lowest;
    }

    private static void NearestOfEveryEighth(PointCloud from, PointCloud to, float[] nearest)
    {
        ref var tx = ref MemoryMarshal.GetArrayDataReference(to.XArray);
        ref var ty = ref MemoryMarshal.GetArrayDataReference(to.YArray);
        var fx = from.XArray;
        var fy = from.YArray;
        for (var r = 0; r < N / QuickStride; r++)
        {
            var x = Vector256.Create(fx[r * QuickStride]);
            var y = Vector256.Create(fy[r * QuickStride]);
            var dx0 = x - Vector256.LoadUnsafe(ref tx, 0);
            var dx1 = x - Vector256.LoadUnsafe(ref tx, 8);
            var dx2 = x - Vector256.LoadUnsafe(ref tx, 16);
            var dx3 = x - Vector256.LoadUnsafe(ref tx, 24);
            var dy0 = y - Vector256.LoadUnsafe(ref ty, 0);
            var dy1 = y - Vector256.LoadUnsafe(ref ty, 8);
            var dy2 = y - Vector256.LoadUnsafe(ref ty, 16);
            var dy3 = y - Vector256.LoadUnsafe(ref ty, 24);
            var v0 = dx0 * dx0 + dy0 * dy0;
            var v1 = dx1 * dx1 + dy1 * dy1;
            var v2 = dx2 * dx2 + dy2 * dy2;
            var v3 = dx3 * dx3 + dy3 * dy3;
            nearest[r] = HorizontalMin(Vector256.MinNative(Vector256.MinNative(v0, v1), Vector256.MinNative(v2, v3)));
        }
    }

    /// <summary>
    /// For each start and direction, the sum (in the cloud distance's own order and weights) of
    /// the nearest distances: a term of the real sum is never below its nearest distance, and
    /// rounding keeps that order, so the real sum is never below this one.
    /// </summary>
    private static void LowerBounds(ReadOnlySpan<float> nearestA, ReadOnlySpan<float> nearestB, Span<float> lower, PointCloudScratch scratch)
    {
        Span<float> a2 = scratch.NearestA2;
        Span<float> b2 = scratch.NearestB2;
        nearestA.CopyTo(a2);
        nearestA.CopyTo(a2[N..]);
        nearestB.CopyTo(b2);
        nearestB.CopyTo(b2[N..]);
        float a0 = 0f, a1 = 0f, a2s = 0f, a3 = 0f, a4 = 0f, a5 = 0f, a6 = 0f;
        float b0 = 0f, b1 = 0f, b2s = 0f, b3 = 0f, b4 = 0f, b5 = 0f, b6 = 0f;
        var w = Weights32;
        for (var k = 0; k < N; k++)
        {
            var wk = w[k];
            a0 += wk * a2[k];
            a1 += wk * a2[k + 5];
            a2s += wk * a2[k + 10];
            a3 += wk * a2[k + 15];
            a4 += wk * a2[k + 20];
            a5 += wk * a2[k + 25];
            a6 += wk * a2[k + 30];
            b0 += wk * b2[k];
            b1 += wk * b2[k + 5];
            b2s += wk * b2[k + 10];
            b3 += wk * b2[k + 15];
            b4 += wk * b2[k + 20];
            b5 += wk * b2[k + 25];
            b6 += wk * b2[k + 30];
        }
        lower[0] = a0;
        lower[1] = a1;
        lower[2] = a2s;
        lower[3] = a3;
        lower[4] = a4;
        lower[5] = a5;
        lower[6] = a6;
        lower[7] = b0;
        lower[8] = b1;
        lower[9] = b2s;
        lower[10] = b3;
        lower[11] = b4;
        lower[12] = b5;
        lower[13] = b6;
    }

    private static readonly Vector256<int> Lanes0 = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
    private static readonly Vector256<int> Lanes1 = Vector256.Create(8, 9, 10, 11, 12, 13, 14, 15);
    private static readonly Vector256<int> Lanes2 = Vector256.Create(16, 17, 18, 19, 20, 21, 22, 23);
    private static readonly Vector256<int> Lanes3 = Vector256.Create(24, 25, 26, 27, 28, 29, 30, 31);

    /// <summary>
    /// The cloud distance along the rows of a pair matrix from a start, stopping as soon as the
    /// partial sum reaches <paramref name="limit"/>. Matched points are kept out by raising their
    /// lanes to infinity, which every real (finite) distance is below; the lowest lane holding the
    /// minimum is the point the plain upward scan would have taken.
    /// </summary>
    private static float CloudDistance32(ReadOnlySpan<float> rows, int start, Cutoff limit)
    {
        var infinity = Vector256.Create(float.PositiveInfinity);
        var p0 = Vector256<float>.Zero;
        var p1 = p0;
        var p2 = p0;
        var p3 = p0;
        ref var r = ref MemoryMarshal.GetReference(rows);
        ref var w = ref MemoryMarshal.GetArrayDataReference(Weights32);
        var sum = 0f;
        var i = start;
        for (var k = 0; k < N; k++)
        {
            var offset = (nuint)(i * N);
            // Distances are never negative, so the max with a zero penalty leaves them unchanged.
            var v0 = Vector256.MaxNative(Vector256.LoadUnsafe(ref r, offset), p0);
            var v1 = Vector256.MaxNative(Vector256.LoadUnsafe(ref r, offset + 8), p1);
            var v2 = Vector256.MaxNative(Vector256.LoadUnsafe(ref r, offset + 16), p2);
            var v3 = Vector256.MaxNative(Vector256.LoadUnsafe(ref r, offset + 24), p3);
            var nearest = HorizontalMin(Vector256.MinNative(Vector256.MinNative(v0, v1), Vector256.MinNative(v2, v3)));
            var m = Vector256.Create(nearest);
            var bits = Vector256.Equals(v0, m).ExtractMostSignificantBits()
                | (Vector256.Equals(v1, m).ExtractMostSignificantBits() << 8)
                | (Vector256.Equals(v2, m).ExtractMostSignificantBits() << 16)
                | (Vector256.Equals(v3, m).ExtractMostSignificantBits() << 24);
            var j = Vector256.Create(BitOperations.TrailingZeroCount(bits));
            p0 = Vector256.ConditionalSelect(Vector256.Equals(Lanes0, j).AsSingle(), infinity, p0);
            p1 = Vector256.ConditionalSelect(Vector256.Equals(Lanes1, j).AsSingle(), infinity, p1);
            p2 = Vector256.ConditionalSelect(Vector256.Equals(Lanes2, j).AsSingle(), infinity, p2);
            p3 = Vector256.ConditionalSelect(Vector256.Equals(Lanes3, j).AsSingle(), infinity, p3);
            sum += Unsafe.Add(ref w, k) * nearest;
            if (limit.Reached(sum)) return sum;
            i = (i + 1) & (N - 1);
        }
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float HorizontalMin(Vector256<float> v)
    {
        var h = Vector128.MinNative(v.GetLower(), v.GetUpper());
        h = Vector128.MinNative(h, Vector128.Shuffle(h, Vector128.Create(2, 3, 0, 1)));
        h = Vector128.MinNative(h, Vector128.Shuffle(h, Vector128.Create(1, 0, 3, 2)));
        return h.ToScalar();
    }
}
