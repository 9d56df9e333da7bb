/*
 * Turns the public settings into values on the renderer's material. OnCreated finds the renderer,
 * may copy its material, registers the tile cells and calls ApplySettings, which copies the
 * whole-number settings to their float twins and goes on to ApplyAnimatedSettings. Clips write the
 * twins and call ApplyAnimatedSettings directly. A setting changed by hand stays without effect
 * until one of these two runs.
 */
namespace BrindleDash.Game.Presentation;

/// <summary>Gives the sprite on its node a sliding or repeated picture, or one cell of a tile set, and fuses it with a mask.</summary>
public sealed class SpriteRendererExtended : Component
{
    public const string k_defaultMaterialName = "Sprite-Extended";

    public SpriteRenderer? m_renderer;
    public bool m_pixelPerfect;
    public bool m_instantiateMaterialOnAwake;
    public TextureMode m_textureMode;
    public Vector2 m_primaryOffset;
    public Vector2 m_primaryTiling = Vector2.One;
    public int m_tileIndex;
    public Pixel m_tileSize;
    public Pixel m_tileOffset;
    public Pixel m_tileSpacing;
    public Sprite? m_secondarySprite;
    public Color m_secondaryColor = Color.White;
    public FusionMode m_fusionMode;
    public bool m_linkWithPrimary;
    public Vector2 m_secondaryOffset;
    public Vector2 m_secondaryTiling = Vector2.One;

    // Clips key only floats, so the tile and the mode have twins for them.
    public float m_tileIdx;
    /// <summary>
    /// The fraction is dropped when applied, so 2.9 gives mode 2, AInB.
    /// </summary>
    public float m_fusionModeValue;

    public enum TextureMode
    {
        Full,
        TileSet,
    }

    /// <summary>A is the sprite and B the mask.</summary>
    public enum FusionMode
    {
        BOverA,
        AOverB,
        AInB,
        AOutB,
        BInA,
        BOutA,
        Additive,
        AdditiveInA,
    }

    /// <summary>The bottom-left corner of each cell, row by row from the top left.</summary>
    public Vector2[] tilesOffsets { get; private set; } = [];

    /// <summary>
    /// Unlike the private Material, this neither looks up a renderer nor makes a material.
    /// </summary>
    public SpriteMaterial? material
    {
        get => m_renderer?.Material;
        set
        {
            if (m_renderer is null)
            {
                Log.Error("No renderer shared material");
                return;
            }

            m_renderer.Material = value;
        }
    }

    /// <summary>
    /// These six go through Material, so even a read can attach a new material to a sprite that had
    /// none.
    /// </summary>
    public Vector2 offset { get => Material.Offset; set => Material.Offset = value; }
    public Vector2 tiling { get => Material.Tiling; set => Material.Tiling = value; }
    public Sprite? mask { get => Material.Mask; set => Material.Mask = value; }
    public Color maskColor { get => Material.MaskColor; set => Material.MaskColor = value; }
    public Vector2 maskOffset { get => Material.MaskOffset; set => Material.MaskOffset = value; }
    public Vector2 maskTiling { get => Material.MaskTiling; set => Material.MaskTiling = value; }

    public int TileIndex
    {
        get => m_tileIndex;
        set
        {
            // Both are set because ApplyPrimary reads the float twin and would otherwise bring the
            // old tile back.
            m_tileIdx = m_tileIndex = value;
            SetPriamryTile(value);
        }
    }

    public FusionMode fusionMode
    {
        get => m_fusionMode;
        set
        {
            (m_fusionMode, m_fusionModeValue) = (value, (int)value);
            // Additive shares Blend.Over with BOverA, so this flag is what tells those two apart.
            Material.IsMaskAdditive = value is FusionMode.Additive or FusionMode.AdditiveInA;
            Material.MaskBlend = value switch
            {
                FusionMode.AOverB => Blend.Under,
                FusionMode.AInB => Blend.BackdropInside,
                FusionMode.AOutB => Blend.BackdropOutside,
                FusionMode.BInA => Blend.SourceInside,
                FusionMode.BOutA => Blend.SourceOutside,
                FusionMode.AdditiveInA => Blend.Atop,
                _ => Blend.Over,
            };
        }
    }

    /// <summary>
    /// A material made here carries the default name, which OnCreated takes as a sign to copy.
    /// </summary>
    private SpriteMaterial Material => (m_renderer ??= Node.Get<SpriteRenderer>()).Material ??= new SpriteMaterial { Name = k_defaultMaterialName };

    private Vector2 SheetSize => m_renderer?.Sprite?.Bounds.Size ?? Vector2.Zero;
    /// <summary>
    /// The size test comes first because Columns divides by the tile size plus the spacing.
    /// </summary>
    private bool HasCells => m_tileSize is { x: > 0, y: > 0 } && Columns > 0;
    /// <summary>
    /// One spacing is added since the last column has none after it: a 67-wide sheet of 16-wide
    /// tiles, 1 apart, holds (67 + 1) / 17 = 4.
    /// </summary>
    private int Columns => ((int)SheetSize.X + m_tileSpacing.x - m_tileOffset.x) / (m_tileSize.x + m_tileSpacing.x);
    private int Rows => ((int)SheetSize.Y + m_tileSpacing.y - m_tileOffset.y) / (m_tileSize.y + m_tileSpacing.y);

    /// <summary>Shows a registered cell. The index wraps round, a negative one from the last cell but one.</summary>
    public void SetPriamryTile(int idx)
    {
        var count = tilesOffsets.Length;
        if (count > 0)
        {
            // With 8 cells, 9 shows cell 1, -1 shows -1 + 7 = 6 and -8 shows 0 + 7 = 7.
            offset = tilesOffsets[idx % count + (idx < 0 ? count - 1 : 0)];
        }
    }

    /// <summary>Shows a cell without the register.</summary>
    public void SetPriamryTilePreview(int idx)
    {
        // The index is not wrapped here, and the tiling is set as well, since OnCreated sets it
        // only when it fills the register.
        if (HasCells)
        {
            (offset, tiling) = (CornerOf(idx), m_tileSize / SheetSize);
        }
    }

    /// <summary>Writes every setting to the material.</summary>
    public void ApplySettings()
    {
        Material.SnapsToPixels = m_pixelPerfect;
        // The mask must be in place before ApplyAnimatedSettings, which skips the mask's settings
        // when there is none.
        mask = m_secondarySprite;
        (m_tileIdx, m_fusionModeValue) = (m_tileIndex, (int)m_fusionMode);
        // The twins are refreshed first, or their old values would be written back over the
        // settings.
        ApplyAnimatedSettings();
    }

    /// <summary>For a clip to call after it has written one of the settings.</summary>
    public void ApplyAnimatedSettings()
    {
        if (m_renderer?.Sprite is not null)
        {
            // The primary goes first because a linked mask copies the offset and tiling that it
            // sets.
            ApplyPrimary();
        }

        if (mask is not null)
        {
            (maskOffset, maskTiling) = m_linkWithPrimary ? (offset, tiling) : (m_secondaryOffset, m_secondaryTiling);
            maskColor = m_secondaryColor;
            fusionMode = (FusionMode)(int)m_fusionModeValue;
        }
    }

    protected override void OnCreated()
    {
        m_renderer ??= Node.Get<SpriteRenderer>();
        // Writing to a copy keeps this sprite's settings off the material it started with.
        if (material is { } shared && (m_instantiateMaterialOnAwake || shared.Name == k_defaultMaterialName))
        {
            material = shared with { };
        }

        if (m_textureMode == TextureMode.TileSet && HasCells)
        {
            // Rows turns negative when the tile offset is far larger than the sheet, and Range
            // would throw on a negative count.
            tilesOffsets = [.. Enumerable.Range(0, Math.Max(Rows, 0) * Columns).Select(CornerOf)];
            tiling = m_tileSize / SheetSize;
        }

        ApplySettings();
    }

    private void ApplyPrimary()
    {
        if (m_textureMode == TextureMode.Full)
        {
            (offset, tiling) = (m_primaryOffset, m_primaryTiling);
            return;
        }

        m_tileIndex = (int)m_tileIdx;
        // The register is empty if OnCreated found no cells or ran in Full mode.
        if (tilesOffsets.Length > 0)
        {
            SetPriamryTile(m_tileIndex);
        }
        else
        {
            SetPriamryTilePreview(m_tileIndex);
        }
    }

    private Vector2 CornerOf(int cell)
    {
        // On a 64 by 64 sheet of 16-pixel tiles without offset or spacing, cell 5 is column 1, row
        // 1, so (16, 16) from the top left. Measured from the bottom, y is 64 - 16 - 16 = 32, and
        // the result is (0.25, 0.5).
        var fromTopLeft = m_tileOffset + new Vector2(cell % Columns, cell / Columns) * ((Vector2)m_tileSize + m_tileSpacing);
        return new Vector2(fromTopLeft.X, SheetSize.Y - m_tileSize.y - fromTopLeft.Y) / SheetSize;
    }
}
