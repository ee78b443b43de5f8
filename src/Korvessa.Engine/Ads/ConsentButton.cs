/*
 * Holds a consent button's texts and colours, compared by value.
 */
using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Ads;

public sealed record ConsentButton(string Id, string Title, string Subtitle, Color TitleColor, Color BodyColor);
