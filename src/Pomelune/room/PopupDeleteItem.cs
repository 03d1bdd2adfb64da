/*
 * Builds the delete question's character preview from saved JSON and funnels both buttons into one
 * answer step, which reports the choice and then closes.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Asks before a saved character is deleted, showing that character; the answer goes to the callback.</summary>
public sealed class PopupDeleteItem : PopupCommon
{
    public Node? m_characterPrefab;
    public Node? m_characterParent;
    [NotCopied] public Action<bool>? m_callback;

    public void SetCharacter(string json)
    {
        // Without a template or a stage the popup shows no character, yet both buttons still
        // answer.
        if (m_characterPrefab == null || m_characterParent == null) return;
        var character = Templates.Instantiate(m_characterPrefab, m_characterParent);
        character.AnchoredPosition3D = Vector3.Zero;
        character.LocalScale = Vector3.One;
        character.GetComponent<CharacterObject>()?.LoadItem(json);
    }

    public void SetCloseCallback(Action<bool> callback) => m_callback = callback;

    public void OnClickYes() => Answer(true);

    public void OnClickNo() => Answer(false);

    void Answer(bool yes)
    {
        FxManager.Instance.PlayClick();
        // Runs before Close, so the popup is still open during the callback; with none set,
        // answering only closes it.
        m_callback?.Invoke(yes);
        Close(false);
    }
}
