/*
 * Feeds the resource catalog with what the guns need, working from the family descriptions.
 * Register hands over delegates, so a rig, bullet or hit effect is built when its template is
 * invoked. Resource names are made from a pool folder plus the family or gun name, so renaming a
 * gun renames its resources too. WithGunIcons walks the same families and adds an open and a
 * locked icon per gun to an atlas.
 */
using Ringshot.Content.Guns.Families;
using Ringshot.Content.Sounds;

namespace Ringshot.Content.Guns;

/// <summary>
/// Every gun, with its bullet, effects, sounds and icons. A new gun is a description in its family's file and a row in the
/// weapon table.
/// </summary>
internal static class Armoury
{
    private static readonly Family[] s_families =
        [Pistols.Family, Rifles.Family, Automatics.Family, Shotguns.Family, Snipers.Family, Launchers.Family, Blades.Family];

    private static readonly Still s_icon = new(384, 240) { Angles = new(12, -72, -12), OutlineWidth = 6, Margin = 4 };
    /// <summary>
    /// Copies pose, size and margin from s_icon, so it must stay below it: static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly Still s_lockedIcon = s_icon with { Silhouette = Color.Hex(0x59608C) };

    public static void Register(ResourceCatalog catalog)
    {
        string effects = PoolManager.FolderOf(PoolType.Effect);
        ReloadSounds.Register(catalog);
        foreach (var family in s_families)
        {
            string sound = $"{family.Name}Shot";
            // Families that fire while held send their Recovery with the level, 0.125 for
            // automatics.
            var level = family.Firing == Firing.WhileHeld ? new SoundLevel(SoundKind.Effect, family.Recovery) : SoundLevel.Effect;
            catalog.AddSound(sound, family.Sound, level);
            catalog.AddTemplate($"{effects}trajectory/{family.Name}", () => Bullets.Tracer(family));
            foreach (int grade in Grade.All)
                catalog.AddTemplate($"{effects}hit/{family.Name}_{grade}", () => HitEffects.Build(family, grade));
            foreach (var gun in family.Guns)
            {
                catalog.AddTemplate(PoolManager.FolderOf(PoolType.Weapon) + gun.Name, () => GunRig.Build(family, gun));
                catalog.AddTemplate($"{PoolManager.FolderOf(PoolType.Bullet)}{gun.Name}Bullet", () => Bullets.Build(family, gun));
            }
        }
    }

    public static SpriteAtlas WithGunIcons(this SpriteAtlas atlas)
    {
        foreach (var gun in s_families.SelectMany(family => family.Guns))
        {
            foreach (var (name, still) in new[] { ($"gun_{gun.Name}", s_icon), ($"gun_{gun.Name}_locked", s_lockedIcon) })
                atlas.Add(name, () => still.ToSprite(name, gun.Whole().ToNode(name, GunRig.Plastic), pixelsPerUnit: 1.5f));
        }

        return atlas;
    }
}
