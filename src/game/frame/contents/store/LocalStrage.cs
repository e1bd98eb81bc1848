/*
 * Declares an empty sealed class with no state or behaviour.
 */
namespace Brevane.Game;

public sealed class LocalStrage;
