using Engine.Rendering;
using Engine.UI;

namespace Game.Desktop.StandIn;

/// <summary>Draws the <see cref="TestCard"/> over the whole screen, its ring turning with the frames.</summary>
public sealed class TestCardGraphic : Graphic
{
    private TestCard? _card;

    /// <summary>The content folder whose sprites/ holds the card's sprite.</summary>
    public string ContentDirectory { get; set; } = "";

    protected override void Awake()
    {
        RaycastTarget = false;
        _card = new TestCard(Host.Renderer, FirstSprite());
    }

    public override void Draw(DrawList list, float opacity) => _card?.Draw(list, Host.Screen.Size, Time.FrameCount);

    private TextureHandle FirstSprite()
    {
        string sprites = Path.Combine(ContentDirectory, "sprites");
        if (!Directory.Exists(sprites)) return TextureHandle.None;
        string[] files = Directory.GetFiles(sprites, "*.png", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        return files.Length > 0 ? Host.Renderer.LoadTexture(files[0]) : TextureHandle.None;
    }
}
