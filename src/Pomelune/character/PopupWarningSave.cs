/*
 * Holds a character preview and the action that leaves: SetCharacter supplies both, and OnOk alone
 * runs the action, so closing by another route leaves nothing behind but a closed popup.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Asks before leaving the character screen without saving; only "OK" leaves, any other way of closing stays.</summary>
public sealed class PopupWarningSave : PopupCommon
{
    public CharacterObject? m_characterPrefab;
    public Node? m_characterParent;
    [NotCopied] public CharacterObject? m_characterObjc;
    [NotCopied] public Action? m_callback;

    public void SetCharacter(CharacterObject? characterObjc, string json, Action? callback)
    {
        // Without a template or parent only the preview is skipped; the callback is still stored.
        if (m_characterPrefab != null && m_characterParent != null)
        {
            var preview = Templates.Instantiate(m_characterPrefab, m_characterParent);
            preview.Node.AnchoredPosition = new Vector2(0, -150);
            preview.Node.LocalScale = Vector3.One;
            preview.LoadItem(json);
        }
        m_characterObjc = characterObjc;
        m_callback = callback;
    }

    public void OnOk()
    {
        m_callback?.Invoke();
        Close();
    }
}
