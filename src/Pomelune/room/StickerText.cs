using Pomelune.Engine;

namespace Pomelune;

/// <summary>The text of a text sticker: a one-line field, switched off until the sticker is tapped, so touches reach the room.</summary>
public sealed class StickerText : Component
{
    public InputField? m_inputfield;
}
