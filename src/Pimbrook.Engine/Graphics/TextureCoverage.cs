/*
 * Scans a bitmap's alpha row by row, in one pass, to find the bounds of what shows and the longest
 * run of opaque rows. Measure asks FirstShown about each row, and only rows with something showing
 * go on to LastShown and AllOpaque. The three helpers share the Alpha mask and test eight pixels
 * at a time where the hardware can, then one by one.
 */
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pimbrook.Engine;

/// <summary>
/// Where a texture's pixels show, in texels from its top left: the rectangle that holds every pixel not wholly
/// clear (empty when there is none), and the run of rows, opaque across the whole width, with the most rows.
/// </summary>
internal readonly record struct TextureCoverage(int Left, int Top, int Right, int Bottom, int OpaqueTop, int OpaqueBottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public bool HasOpaqueRows => OpaqueBottom > OpaqueTop;

    /// <summary>Reads the alpha of every pixel once; premultiplied or straight alike.</summary>
    public static unsafe TextureCoverage Measure(SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        var pixels = (uint*)bitmap.GetPixels();
        // RowBytes counts bytes and may include padding, so rows are stepped by this many
        // four-byte pixels, not by the width.
        var stride = bitmap.RowBytes / 4;
        int left = w, right = 0, top = h, bottom = 0;
        int runStart = 0, bestStart = 0, bestEnd = 0;
        for (var y = 0; y < h; y++)
        {
            var row = new ReadOnlySpan<uint>(pixels + (long)y * stride, w);
            var first = FirstShown(row);
            if (first < 0)
            {
                runStart = y + 1;
                continue;
            }
            top = Math.Min(top, y);
            bottom = y + 1;
            left = Math.Min(left, first);
            right = Math.Max(right, LastShown(row) + 1);
            if (first == 0 && AllOpaque(row))
            {
                // Only a strictly longer run replaces the best, so the topmost of equals stays:
                // with rows 1-2 and 4-5 opaque out of 0-5, the result is 1 to 3, the end being
                // exclusive.
                if (y + 1 - runStart > bestEnd - bestStart) (bestStart, bestEnd) = (runStart, y + 1);
            }
            else
                runStart = y + 1;
        }
        // With nothing shown, left is still the width and right 0; default gives all zeros
        // instead.
        return right <= left ? default : new TextureCoverage(left, top, right, bottom, bestStart, bestEnd);
    }

    const uint Alpha = 0xFF000000u;

    static int FirstShown(ReadOnlySpan<uint> row)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var mask = Vector256.Create(Alpha);
            for (; i + 8 <= row.Length; i += 8)
                if ((Vector256.Create(row.Slice(i, 8)) & mask) != Vector256<uint>.Zero) break;
        }
        // Finds the exact pixel within the block that stopped the loop above, or checks the last
        // few that fill no block.
        for (; i < row.Length; i++)
            if ((row[i] & Alpha) != 0) return i;
        return -1;
    }

    static int LastShown(ReadOnlySpan<uint> row)
    {
        // One past the pixels still unchecked: for a clear block at the end of 10 pixels it drops
        // to 2, leaving 1 and 0.
        var i = row.Length;
        if (Vector256.IsHardwareAccelerated)
        {
            var mask = Vector256.Create(Alpha);
            for (; i - 8 >= 0; i -= 8)
                if ((Vector256.Create(row.Slice(i - 8, 8)) & mask) != Vector256<uint>.Zero) break;
        }
        for (i--; i >= 0; i--)
            if ((row[i] & Alpha) != 0) return i;
        return -1;
    }

    static bool AllOpaque(ReadOnlySpan<uint> row)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var mask = Vector256.Create(Alpha);
            for (; i + 8 <= row.Length; i += 8)
                if ((Vector256.Create(row.Slice(i, 8)) & mask) != mask) return false;
        }
        for (; i < row.Length; i++)
            if ((row[i] & Alpha) != Alpha) return false;
        return true;
    }
}
