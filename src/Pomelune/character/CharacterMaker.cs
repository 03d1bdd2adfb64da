using Pomelune.Engine;

namespace Pomelune;

/// <summary>The character screen: one character in the middle and the controls that dress it.</summary>
public sealed partial class CharacterMaker : Component
{
    public CharacterObject? m_characterObjc;
    public bool m_isLoad;
    public int m_loadIndex = -1;

    /// <summary>Loads saved character <paramref name="index"/> for editing.</summary>
    public void LoadCharacters(int index)
    {
        var json = SavedCharacters.At(index);
        if (json == null || m_characterObjc == null) return;
        m_characterObjc.LoadItem(json);
        m_isLoad = true;
        m_loadIndex = index;
    }
}
