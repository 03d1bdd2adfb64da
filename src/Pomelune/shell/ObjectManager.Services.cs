using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The hub's services for other screens: the random reward draw, sprite fitting, sharing a screenshot, analytics, the score report, the privacy policy and the gift-video openers.</summary>
public sealed partial class ObjectManager
{
    /// <summary>The message every share carries, in the player's language: the download link when the settings give one, else an invitation.</summary>
    public static string ShareText() =>
        string.IsNullOrWhiteSpace(Define.DownLink) ? Localization.GetTerm("Ui_Shell_ShareInvite") : Localization.Format("Ui_Shell_ShareText", Define.DownLink);

    /// <summary>The gift draw's categories, in the order they are listed.</summary>
    public static readonly IReadOnlyList<string> RewardPrefixes =
    [
        "eye_", "eyebrow_", "mouth_", "ff_", "hairB_", "hairF_", "top_", "pants_", "outer_", "dress_", "socks_", "shoes_",
        "hat_", "earring_", "accB_", "accE_", "accM_", "accN_", "accT_", "wing_", "pet_", "sticker_", "interior_", "pattern_",
    ];

    /// <summary>
    /// Reports a play's score to the score server, fire and forget: the answer is ignored. With no
    /// server address in the settings it is one log line and nothing leaves the machine.
    /// </summary>
    public void SendResult(int game_id, int score)
    {
        var url = ScoreReport.Endpoint(Define.LogServer);
        if (url == null)
        {
            RequireHost().Log.Info($"no score server is set; the score {score} of game {game_id} stays here");
            return;
        }
        TNWWW.Instance.POST(url, ScoreReport.Form(game_id, score), _ => { });
    }

    /// <summary>A share is in progress.</summary>
    public bool m_isProcessing;

    /// <summary>
    /// A random item the player does not own yet, or null when everything is owned. Every category
    /// that still has something to give is equally likely, whatever its size.
    /// </summary>
    public Sprite? GetRandomReward()
    {
        var data = GameData.Instance;
        var random = RequireHost().Random;
        var prefixes = RewardPrefixes.ToList();
        while (prefixes.Count > 0)
        {
            int pick = random.Next(prefixes.Count);
            var prefix = prefixes[pick];
            var candidates = m_sprites.Where(s =>
            {
                var key = ItemKeyOf(s);
                return key.Contains(prefix, StringComparison.Ordinal) && !data.IsOwnItem(key);
            }).ToList();
            if (candidates.Count > 0) return candidates[random.Next(candidates.Count)];
            prefixes.RemoveAt(pick);
        }
        return null;
    }

    /// <summary>
    /// Shows <paramref name="sprite"/> in <paramref name="imageItem"/>: at its own size when
    /// <paramref name="isAbleToSetNative"/> and it is smaller than the image both ways, else at the
    /// sprite's aspect, keeping the image's height for a tall sprite and its width otherwise.
    /// </summary>
    public static void SetSprite(Sprite? sprite, Image? imageItem, bool isAbleToSetNative)
    {
        if (imageItem == null) return;
        imageItem.Sprite = sprite;
        if (sprite == null || sprite.Width <= 0 || sprite.Height <= 0) return;
        var size = imageItem.Node.RectSize;
        if (isAbleToSetNative && sprite.Height < size.Y && sprite.Width < size.X)
        {
            imageItem.SetNativeSize();
        }
        else if (sprite.Width < sprite.Height)
        {
            imageItem.Node.SetSize(new Vector2((float)sprite.Width / sprite.Height * size.Y, size.Y));
        }
        else
        {
            imageItem.Node.SetSize(new Vector2(size.X, (float)sprite.Height / sprite.Width * size.X));
        }
    }

    /// <summary>
    /// Shares a picture of the screen: at the end of this frame it is written to the shared picture
    /// (<see cref="GameFiles.SharePath"/>) and handed to the share sheet with the download link. A second request while one
    /// runs is ignored.
    /// </summary>
    public void OnShare()
    {
        if (m_isProcessing) return;
        m_isProcessing = true;
        var host = RequireHost();
        var path = GameFiles.SharePath(host);
        void Written(string written, bool ok)
        {
            host.ScreenshotWritten -= Written;
            m_isProcessing = false;
            if (written != path)
            {
                host.Log.Warning($"share: another screenshot ({written}) took the place of {path}; nothing shared");
                return;
            }
            if (!ok) return;
            TNNative.Instance.ShareImageNative(ShareText(), path);
        }
        host.ScreenshotWritten += Written;
        host.RequestScreenshot(path);
    }

    /// <summary>Records the analytics event <paramref name="catagory"/> with the one parameter <paramref name="actionName"/> = <paramref name="label"/>; <paramref name="value"/> is not sent.</summary>
    public static void AnalyticsLogEvent(string catagory, string actionName, string label, long value) =>
        Analytics.LogEvent(catagory, (actionName, label));

    /// <summary>
    /// Opens the privacy policy in the browser: the address of the configuration when it gives one
    /// (http and https only), else the page the game ships in the player's language.
    /// </summary>
    public void OpenPrivacyPolicy()
    {
        var address = GameLinks.Config.PRIVACY_POLICY_URL;
        if (!string.IsNullOrEmpty(address))
        {
            WebAddress.Open(address, "privacy policy");
            return;
        }
        DesktopOpener.Of(RequireHost()).OpenPage(PrivacyPage(Localization.CurrentLanguage));
    }

    /// <summary>The shipped privacy page in <paramref name="language"/>, or the English one when that language has none.</summary>
    public static string PrivacyPage(string language)
    {
        var folder = Path.Combine(GameContent.Directory, "privacy");
        var page = Path.Combine(folder, language + ".html");
        return File.Exists(page) ? page : Path.Combine(folder, "English.html");
    }

    /// <summary>The room's gift-video button.</summary>
    public void OnShowDecoGiftAdBox() => ShowGiftAd(m_decoCoinBg);

    /// <summary>The character screen's gift-video button.</summary>
    public void OnShowCharacterGiftAdBox() => ShowGiftAd(m_characterCoinBg);

    void ShowGiftAd(Node? coinBg)
    {
        FxManager.Instance.PlayClick();
        var popup = PopupController.Open<IPopupGiftAd>(p => p.m_popupGiftAd);
        if (popup != null && coinBg.IsAlive()) popup.SetCoinBg(coinBg!);
    }
}
