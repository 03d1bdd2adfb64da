using System.Numerics;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune;

// Stand-ins for the character maker's types, so the room builds and runs on its own; they go
// away when the character maker's record, view and template join.

public sealed class CharacterSaveData
{
    public string skinColorIn = "", skinColorOut = "", ff = "", hairF = "", hairFb = "", hairFs = "", hairB = "", hairBs = "", hairColor = "";
    public string eye = "", eyebrow = "", earring = "", earringOut = "", mouth = "", top = "", bottom = "", outer = "", outerin = "", outerout = "";
    public string socks = "", shoes = "", wing = "", accB = "", accE = "", accM = "", accN = "", accT = "", hat = "", dress = "", dressin = "", dressout = "";
    public bool isOn = true;
}

public partial class ColliderChecker : Component
{
    /// <summary>The object's room record.</summary>
    [NotCopied] public MainSaveData m_saveData = new();
}

public class CharacterObject : ColliderChecker
{
    public void LoadItem(string jsonData)
    {
        CharacterRecords.TryParse(jsonData, out var record);
        m_saveData.character = record;
    }

    /// <summary>A body picture with its touch area: the whole look arrives with the character maker.</summary>
    public static Node BuildTemplate(SpriteAtlas atlas)
    {
        var root = new Node("Character");
        root.SetSize(new Vector2(320, 480));
        var image = root.AddComponent<Image>();
        image.Sprite = atlas.GetSprite("body");
        var trigger = root.AddComponent<BoxTrigger2D>();
        trigger.Size = new Vector2(200, 400);
        var character = root.AddComponent<CharacterObject>();
        character.m_image = image;
        return root;
    }
}

/// <summary>The serialized form of a character record: a compact JSON object with one member per field.</summary>
public static class CharacterRecords
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string ToJson(CharacterSaveData record) => JsonSerializer.Serialize(record, Options);

    /// <summary>False (with a fresh record) when the text is not a character record.</summary>
    public static bool TryParse(string json, out CharacterSaveData record)
    {
        try
        {
            record = JsonSerializer.Deserialize<CharacterSaveData>(json, Options) ?? new CharacterSaveData();
            return true;
        }
        catch (JsonException)
        {
            record = new CharacterSaveData();
            return false;
        }
    }
}

public partial class MakerController : Component
{
    protected static MakerController? _instance;

    static MakerController() => Game.OnReset(() => _instance = null);

    public static MakerController? Instance => _instance.IsAlive() ? _instance : null;

    public void OnShowPopupBuyItem(ItemPrice itemPrice)
    {
    }

    public void LoadCharacter(int index)
    {
    }

    public void ChangePanelToCharacter()
    {
    }

    protected override void Awake()
    {
        if (_instance == null) _instance = this;
        LoadRoom();
    }
}
