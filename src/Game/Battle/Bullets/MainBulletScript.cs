namespace BrindleDash.Game.Battle;

/// <summary>The main gun's bullet. A volley leaves the muzzle together and each bullet glides out to its own lane.</summary>
public sealed class MainBulletScript : BulletScript
{
    private const float GlideRate = 12;

    // The main gun keeps its own pool, and its bullets' looks are not rewound.
    protected override bool Rewind(Component fresh) => false;

    public float targetShiftX;
    public required Sprite normalSkin;
    public required Sprite orangeSkin;
    public required Sprite pierceSkin;
    public required Sprite frostSkin;
    public required Sprite pierceFireSkin;
    public required Sprite frostPierceSkin;
    public required Sprite fireFrostSkin;
    public required Sprite fireFrostPierceSkin;

    private SpriteRenderer sr = null!;

    public void SetSkinNormal() => sr.Sprite = normalSkin;

    public void SetSkinOrange() => sr.Sprite = orangeSkin;

    public void SetSkinPierce() => sr.Sprite = pierceSkin;

    public void SetSkinPierceFire() => sr.Sprite = pierceFireSkin;

    public void SetSkinFrost() => sr.Sprite = frostSkin;

    public void SetFrostPierce() => sr.Sprite = frostPierceSkin;

    public void SetFireFrost() => sr.Sprite = fireFrostSkin;

    public void SetFireFrostPierce() => sr.Sprite = fireFrostPierceSkin;

    protected override void OnCreated() => sr = Node.Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        base.OnFrame();
        Node.X = Interpolate.Clamped(Node.X, targetShiftX, Time.Delta * GlideRate);
    }
}
