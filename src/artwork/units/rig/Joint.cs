namespace Brevane.Artwork;

/// <summary>The bones of a figure, parents first. It faces left, and the lead limbs are those on that side.</summary>
enum Joint
{
    Hips,
    Body,
    Back,
    Tail,
    Skirt,
    Head,
    Mane,
    LeftTress,
    RightTress,
    LeadThigh,
    LeadShin,
    RearThigh,
    RearShin,
    LeadArm,
    LeadForearm,
    Weapon,
    FreeArm,
    FreeForearm,
}
