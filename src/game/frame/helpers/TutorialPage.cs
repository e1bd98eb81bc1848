namespace Brevane.Game;

/// <summary>One page of a first-visit panel.</summary>
/// <param name="Text">Up to three lines.</param>
/// <param name="Picture">Shown in the middle of a well of 1200 by 400.</param>
public sealed record TutorialPage(string Title, string Text, Node Picture);
