using System.Reflection;
using Texture = Grubkin.Engine.Texture;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Grubkin.Desktop.Tests;

public class AtlasSlotTests
{
    /// <summary>
    /// A slot let go when the atlas starts afresh and taken up for another picture stands as one made for it: every
    /// field alike, the uploaded version among them, so that the new picture's pixels are sent whole.
    /// </summary>
    [Fact]
    public void aSlotTakenUpAgainCarriesNothingOfTheTextureItHeld()
    {
        var area = new XnaRectangle(3, 5, 18, 10);
        var reused = new TextureAtlas.Slot().takeUp(new Texture(4, 4), MaterialKind.Grayscale, null!, area);
        reused.version = 7;
        var picture = new Texture(16, 8);

        reused.letGo().takeUp(picture, MaterialKind.Normal, null!, new(40, 0, 18, 10));
        var made = new TextureAtlas.Slot().takeUp(picture, MaterialKind.Normal, null!, new(40, 0, 18, 10));

        foreach (
            var field in typeof(TextureAtlas.Slot).GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
            )
        )
            Assert.Equal(field.GetValue(made), field.GetValue(reused));
    }

    [Fact]
    public void aSlotLetGoHoldsNoTexture()
    {
        var slot = new TextureAtlas.Slot().takeUp(new Texture(4, 4), MaterialKind.Normal, null!, new(0, 0, 6, 6));
        slot.version = 1;

        slot.letGo();

        Assert.Null(slot.texture);
        Assert.Null(slot.version);
    }
}
