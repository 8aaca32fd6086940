/// <summary>Small helpers that the whole game shares. Each file of this class has one subject.</summary>
public static partial class PemkoExtensions
{
    /// <summary>A sound effect at the player's volume.</summary>
    public static OneShot? PlaySFX(this Clip? clip) =>
        clip == null ? null : TrelvinTools.PlayClip2D(clip, PemkoSave.Get.sfxVolume, 1);

    /// <summary>A little knock under the finger, on a device that has one and for a player who wants it.</summary>
    public static void Vibrate(Haptic pattern)
    {
        if (BaseGame.HapticsEnabled)
            Platform.Device.Vibrate(pattern);
    }

    public static float Value(this Rarity rarity) => rarity switch
    {
        Rarity.Rare => 1.2f,
        Rarity.Epic => 2,
        Rarity.Legendary => 3,
        _ => 1,
    };

    public static Color Color(this Rarity rarity) => GameData.Instance.rarityColors[(int)rarity];

    /// <summary>A size figure for recommended prices. For a box it is the squared diagonal.</summary>
    public static float Area(this Collider collider) => collider switch
    {
        PolygonCollider { Points: var points } =>
            points.Select((point, i) => MathF.Abs(Vector2.Cross(point, points[i == 0 ? ^1 : i - 1]))).Sum() / 2,
        CircleCollider circle => MathF.PI * circle.Radius * circle.Radius,
        CapsuleCollider { Size: var size } => (size.Y - size.X) * size.X + MathF.PI * size.X * size.X / 4,
        BoxCollider box => box.Size.LengthSquared(),
        _ => 0,
    };

    public static int CountCornersVisible(this Box box) => box.CountCornersVisibleFrom(CameraManager.Instance.cam);

    public static bool IsFullyVisibleFrom(this Box box) => box.CountCornersVisible() == 4;

    public static bool IsVisibleFrom(this Box box) => box.CountCornersVisible() > 0;

    public static void Sort(this ExtraSprite[] parts, Entity parent)
    {
        for (var i = 0; i < parts.Length; i++)
            parts[i].Sort(i, parent);
    }
}
