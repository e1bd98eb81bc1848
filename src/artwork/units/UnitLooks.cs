/*
 * Holds the wardrobe of the roster as plain data: one Look for each unit id, with its colours,
 * face, limbs and list of worn pieces. The static imports let the entries name pieces bare, so a
 * piece name that two of these classes both declare would be ambiguous here and need its class
 * written out. Nothing is computed per lookup; the table is filled once, when the class is
 * initialised, and every reader then gets the same Look objects.
 */
using static Brevane.Artwork.Fringes;
using static Brevane.Artwork.Hairdos;
using static Brevane.Artwork.Hats;
using static Brevane.Artwork.Mantles;
using static Brevane.Artwork.Ornaments;
using static Brevane.Artwork.Skirts;
using static Brevane.Artwork.Tops;

namespace Brevane.Artwork;

/// <summary>How each unit of the roster looks. The colours are hair, eyes, cloth, lining, accent and deep.</summary>
static class UnitLooks
{
    /// <summary>
    /// Keys are strings and must match exactly; indexing with an unknown id throws, while
    /// TryGetValue reports it. The entries are set through the indexer, so a repeated id silently
    /// replaces the earlier look instead of failing. Colours are alpha first: 0xFFE8443A is opaque
    /// with red 232, green 68 and blue 58, and leaving out the leading FF would leave no alpha.
    /// Tips, Stockings and Skin are set only where a unit departs from what Look gives by itself.
    /// In Wears, names with two dots, such as Braids, are collections whose pieces are spread into
    /// the list at that place.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Look> ById = new Dictionary<string, Look>
    {
        ["1110010"] = new(0xFFE8443A, 0xFFFFB02E, 0xFFD6323C, 0xFFFFF6EA, 0xFFFFC53D, 0xFF3A2440)
        {
            Tips = 0xFFFF9A4A,
            Stockings = 0xFF3A2440,
            Face = (Gaze.Bright, Mouth.Open),
            Limbs = (Sleeve.Wide, Legwear.Boots, Gesture.OnHip),
            Wears = [Short, Ponytail, Lively, Cowlick, Ribbon, GearPin, Kimono, Pleated, Sash],
        },
        ["1130010"] = new(0xFFB8352E, 0xFFFFC23A, 0xFF8A3B2C, 0xFFE9D7B8, 0xFFFF8A2A, 0xFF3B3038)
        {
            Skin = Look.Tanned,
            Face = (Gaze.Keen, Mouth.Fang),
            Limbs = (Sleeve.Plated, Legwear.Trousers, Gesture.Cheer),
            Wears = [Spiky, Tousled, DragonHorns, Overalls, Flaps, Tassets, DragonTail],
        },
        ["1140010"] = new(0xFFFFA04A, 0xFF4CC96A, 0xFFF0603C, 0xFFFFF1D6, 0xFFFFD84A, 0xFF6A3A34)
        {
            Face = (Gaze.Bright, Mouth.Cat),
            Limbs = (Sleeve.Bare, Legwear.Shorts, Gesture.Cheer),
            Wears = [Short, Fluffy, CatEars, Tunic, Flaps, CatTail],
        },
        ["1160010"] = new(0xFFFF7F8E, 0xFF35B8D8, 0xFFA82840, 0xFFFFF3E4, 0xFFFFB23C, 0xFF37283C)
        {
            Tips = 0xFFFFD08A,
            Stockings = 0xFF37283C,
            Face = (Gaze.Keen, Mouth.Smirk),
            Limbs = (Sleeve.Long, Legwear.Shorts, Gesture.OnHip),
            Wears = [Short, .. TwinTails, Swept, Goggles, Jacket, Flaps, Satchel, CoatTails],
        },
        ["1220010"] = new(0xFF5B9BF0, 0xFF2FC4D6, 0xFF2B469E, 0xFFF4F8FF, 0xFF4A6FE0, 0xFF22305E)
        {
            Tips = 0xFFBDF3FF,
            Stockings = 0xFFF4F8FF,
            Face = (Gaze.Keen, Mouth.Smile),
            Limbs = (Sleeve.Plated, Legwear.Greaves, Gesture.OnHeart),
            Wears = [Long, Parted, WingedTiara, Armor, Pleated, Tassets, Cape],
        },
        ["1250010"] = new(0xFF2FB5B0, 0xFFFFB23C, 0xFF23508F, 0xFFFFF6E6, 0xFFE8485A, 0xFF232A48)
        {
            Skin = Look.Tanned,
            Tips = 0xFF9CF0D0,
            Face = (Gaze.Keen, Mouth.Fang),
            Limbs = (Sleeve.Long, Legwear.Boots, Gesture.OnHip),
            Wears = [Wavy, Swept, Tricorn, Jacket, Pleated, CoatTails],
        },
        ["1270010"] = new(0xFFB5CDF5, 0xFF6A7BEA, 0xFF5A86CF, 0xFFF6FAFF, 0xFF8FE3E0, 0xFF34437A)
        {
            Stockings = 0xFFF6FAFF,
            Face = (Gaze.Gentle, Mouth.Small),
            Limbs = (Sleeve.Wide, Legwear.Slippers, Gesture.OnHeart),
            Wears = [Bob, Blunt, Beret, Bodice, Gown, Satchel],
        },
        ["1280010"] = new(0xFF46589E, 0xFF46B4FF, 0xFF2E6FD0, 0xFFFFFFFF, 0xFFFFC93C, 0xFF27386B)
        {
            Face = (Gaze.Bright, Mouth.Open),
            Limbs = (Sleeve.Puffed, Legwear.Shorts, Gesture.Wave),
            Wears = [Short, Buns, Lively, SailorCap, Sailor, Flaps, Boiler],
        },
        ["1330010"] = new(0xFFA0603A, 0xFF58B85A, 0xFF4F7F9A, 0xFFFFF0D4, 0xFFFFC433, 0xFF4A4048)
        {
            Face = (Gaze.Bright, Mouth.Fang),
            Limbs = (Sleeve.Bare, Legwear.Shorts, Gesture.Cheer),
            Wears = [Short, .. Braids, Fluffy, MinersHelmet, Overalls, Flaps, Satchel],
        },
        ["1340010"] = new(0xFFF5B84E, 0xFFE8582E, 0xFF35608C, 0xFFFFFCF4, 0xFFD9482F, 0xFF4A3030)
        {
            Tips = 0xFFFFF6E0,
            Face = (Gaze.Keen, Mouth.Open),
            Limbs = (Sleeve.Bare, Legwear.Trousers, Gesture.Cheer),
            Wears = [Bob, Lively, FoxEars, GearPin, Tunic, Flaps, Loincloth, FoxTail],
        },
        ["1360010"] = new(0xFF8A6242, 0xFF7FB83C, 0xFFD07A38, 0xFFF3E7C8, 0xFF6CB04C, 0xFF54412F)
        {
            Face = (Gaze.Gentle, Mouth.Smile),
            Limbs = (Sleeve.Long, Legwear.Shorts, Gesture.OnHip),
            Wears = [Short, Fluffy, PeakedCap, Tunic, FurCollar, Flaps, Satchel, FoxTail],
        },
        ["1380010"] = new(0xFFE8A06A, 0xFF2FBF9A, 0xFF24807C, 0xFFFFFCF4, 0xFFE8703A, 0xFF4E3226)
        {
            Tips = 0xFFFFE2A8,
            Stockings = 0xFF4E3226,
            Face = (Gaze.Bright, Mouth.Smirk),
            Limbs = (Sleeve.Puffed, Legwear.Boots, Gesture.Reach),
            Wears = [Wavy, Fluffy, TinyHat, Spectacles, Bodice, Bell, GreatGear],
        },
        ["1410010"] = new(0xFF3E7A68, 0xFFF0C83C, 0xFF2C5A58, 0xFFDDEBDD, 0xFF7FE08A, 0xFF232F3C)
        {
            Tips = 0xFF7FCFA0,
            Face = (Gaze.Cool, Mouth.Smile),
            Limbs = (Sleeve.Bare, Legwear.Trousers, Gesture.OnHip),
            Wears = [Spiky, Tousled, Headband, Kimono, Muffler, Flaps, Loincloth, Scarf],
        },
        ["1420010"] = new(0xFFD9733F, 0xFF4CC96A, 0xFF38A8B0, 0xFFFFF6DF, 0xFFFFD45A, 0xFF6B4A34)
        {
            Face = (Gaze.Bright, Mouth.Open),
            Limbs = (Sleeve.Puffed, Legwear.Shorts, Gesture.Cheer),
            Wears = [Short, Tousled, FeatherCap, Tunic, Muffler, Flaps, Cape],
        },
        ["1460010"] = new(0xFFC88A58, 0xFF3CB4F0, 0xFF2F9E84, 0xFFFFF9EC, 0xFFFF7A4A, 0xFF2E4650)
        {
            Stockings = 0xFFFFF9EC,
            Face = (Gaze.Bright, Mouth.Smile),
            Limbs = (Sleeve.Long, Legwear.Boots, Gesture.Wave),
            Wears = [Bob, Swept, Cowlick, Goggles, Sailor, Pleated, Satchel, ClockworkWings],
        },
        ["1470010"] = new(0xFF8FE0A0, 0xFFB868E0, 0xFF3FB878, 0xFFFFFBEF, 0xFFFF8FB8, 0xFF2F7A5C)
        {
            Tips = 0xFFFFF6A8,
            Stockings = 0xFFFFFBEF,
            Face = (Gaze.Gentle, Mouth.Open),
            Limbs = (Sleeve.Puffed, Legwear.Shoes, Gesture.Reach),
            Wears = [Long, Swept, Cowlick, ElfEars, Blossoms, Bodice, Petals, FairyWings],
        },
        ["1520010"] = new(0xFFFFD968, 0xFF3C8CF0, 0xFFFFF8EA, 0xFFF3E3B8, 0xFFD83C4E, 0xFF34406E)
        {
            Face = (Gaze.Keen, Mouth.Smile),
            Limbs = (Sleeve.Long, Legwear.Trousers, Gesture.Reach),
            Wears = [Short, Tousled, Crown, Armor, FurCollar, Flaps, Cape],
        },
        ["1540010"] = new(0xFFFFF0F0, 0xFFF0506E, 0xFFFFC94A, 0xFFFFFBF0, 0xFFFF8CA6, 0xFFA8584A)
        {
            Tips = 0xFFFFC0D0,
            Stockings = 0xFFFFFBF0,
            Face = (Gaze.Gentle, Mouth.Open),
            Limbs = (Sleeve.Wide, Legwear.Shoes, Gesture.Wave),
            Wears = [Bob, Fluffy, RabbitEars, Kimono, Pleated],
        },
        ["1550010"] = new(0xFFFFE28A, 0xFF4A9BF5, 0xFFFFFBF2, 0xFFDCE8FF, 0xFF5A8CF0, 0xFF3C4E9E)
        {
            Tips = 0xFFFFC4C8,
            Face = (Gaze.Gentle, Mouth.Smile),
            Limbs = (Sleeve.Wide, Legwear.Slippers, Gesture.OnHeart),
            Wears = [Wavy, Parted, Halo, StarPins, Bodice, Gown, AngelWings],
        },
        ["1580010"] = new(0xFFDDE2F0, 0xFFF0B030, 0xFF3A4270, 0xFFFFFFFF, 0xFFF0C040, 0xFF2A2E4E)
        {
            Stockings = 0xFFFFFFFF,
            Face = (Gaze.Drowsy, Mouth.Smile),
            Limbs = (Sleeve.Puffed, Legwear.Shoes, Gesture.OnHeart),
            Wears = [Short, .. Braids, Blunt, LaceBand, Bodice, Bell, WindUpKey],
        },
        ["1610010"] = new(0xFF463A68, 0xFFF0405A, 0xFF6A3CA8, 0xFFFBF2FF, 0xFFE83C5E, 0xFF281E40)
        {
            Tips = 0xFFA860D8,
            Face = (Gaze.Cool, Mouth.Smile),
            Limbs = (Sleeve.Wide, Legwear.Slippers, Gesture.Reach),
            Wears = [Long, Blunt, OgreHorns, GearPin, Kimono, Gown, Sash],
        },
        ["1630010"] = new(0xFFE0D0FA, 0xFFF03C64, 0xFF3C2A5E, 0xFFF6ECFA, 0xFFC8326E, 0xFF251A3C)
        {
            Tips = 0xFFF5A8DC,
            Stockings = 0xFF3C2A5E,
            Face = (Gaze.Keen, Mouth.Fang),
            Limbs = (Sleeve.Puffed, Legwear.Shoes, Gesture.OnHip),
            Wears = [Short, .. Ringlets, Lively, ElfEars, Bodice, Bell, BatWings],
        },
        ["1650010"] = new(0xFF5A5484, 0xFFB87CF5, 0xFF4A3A86, 0xFFF6F2FF, 0xFFC84A8C, 0xFF28243E)
        {
            Tips = 0xFF9C94D0,
            Face = (Gaze.Cool, Mouth.Smirk),
            Limbs = (Sleeve.Long, Legwear.Trousers, Gesture.Reach),
            Wears = [Short, Tousled, TopHat, Jacket, Flaps, CoatTails, RavenWings],
        },
        ["1670010"] = new(0xFFC89CF0, 0xFFFFB84A, 0xFF54409E, 0xFFFFFCF4, 0xFFFF9E4A, 0xFF352A60)
        {
            Stockings = 0xFF8A6CD0,
            Face = (Gaze.Drowsy, Mouth.Small),
            Limbs = (Sleeve.Wide, Legwear.Shoes, Gesture.OnHeart),
            Wears = [Bob, .. Braids, Fluffy, WitchHat, Sailor, Pleated],
        },
    };
}
