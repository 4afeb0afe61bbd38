/*
 * Checks that a drawing is dropped once nothing uses it, and that asking again gives the same
 * texels, size and flags from the disk cache.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Art.Tests;

public sealed class DrawingTests
{
    private const string Key = "test badge";

    [Fact]
    public void ADrawingThatNothingUsesIsLetGoAndComesBackFromDiskAsItWas()
    {
        using var folder = new TempFolder();
        // The cache directory is static, so the old value is kept for the finally block to put
        // back.
        string? usualCache = Bakery.CacheDirectory;
        Bakery.CacheDirectory = folder.Path;
        Bakery.Forget();
        try
        {
            var (first, texels) = Draw();
            // One round must leave the sprite alive; only the second may let it go.
            Settle();
            Assert.True(first.IsAlive);
            Settle();
            Assert.False(first.IsAlive);

            var again = Badge();
            var texture = Assert.IsType<PixelTexture>(again.Texture);
            Assert.Equal(texels, texture.Texels);
            Assert.True(texture.HasMipmaps && texture.IsPremultiplied && texture.IsFixed);
            Assert.Equal(new(192, 192), again.Size);
            Assert.Equal(16, again.Bleed);
        }
        finally
        {
            Bakery.CacheDirectory = usualCache;
            Bakery.Forget();
        }

        // Apart, so that nothing on this frame keeps the first drawing alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static (WeakReference, Texel[]) Draw()
        {
            var sprite = Badge();
            // The texels are copied out, so the array holds neither sprite nor texture.
            return (new(sprite), [.. ((PixelTexture)sprite.Texture).Texels]);
        }

        static Sprite Badge() => Drawing.Icon(Key, sheet => sheet.Solid(Form.Star(50, 50, 40, 18), 0xE8A33C));

        static void Settle()
        {
            // Bakery must drop its reference first, or the collection would find the sprite still
            // in use.
            Bakery.LetGoOfUnused();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
