using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A look to dress the character in, as a pasted code or the random button gives it: the item key
/// worn in each category (by prefix; an absent category is worn empty), the skin, skin outline and
/// hair colours, and whether the top is drawn over the pants.
/// </summary>
public sealed record CharacterLook(IReadOnlyDictionary<string, string> Items, Color SkinIn, Color SkinOut, Color Hair, bool IsOn);
