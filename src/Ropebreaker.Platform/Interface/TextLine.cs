namespace Ropebreaker.Platform;

/// <summary>One laid-out line of a text: a range of its characters and the width they take.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
