/*
 * Pairs a sheet's name with a cue's id, compared by value.
 */
namespace Brevane.Engine;

public readonly record struct PlayedCue(string Sheet, int Id);
