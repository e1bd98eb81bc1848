namespace Brevane.Artwork;

/// <summary>Where on a figure a piece is worn. Pieces of the head have their origin in the middle of the face, the others at the waist.</summary>
enum Layer
{
    Mane,
    LeftTress,
    RightTress,
    Back,
    Tail,
    Skirt,
    Torso,
    BehindFace,
    Fringe,
    Hat,
}
