using System.Diagnostics.CodeAnalysis;

namespace Trelvin;

/// <summary>
/// A text that the player reads. It is shown in the current language from its own field or, failing that, from that
/// language's <see cref="Translations"/>; and otherwise in English.
/// </summary>
public sealed partial class StringT : IReadable<StringT>
{
    private static readonly Dictionary<string, StringT> Labels = [];

    public int categoryID;
    public int internalID;
    public string ID = "";
    public string EN = "";
    public string SP = "";
    public string FR = "";
    public string ptBR = "";
    public string RU = "";
    public string CNSimplified = "";
    public string CNTaiwan = "";
    public string JPN = "";
    public string GER = "";
    public string ITA = "";
    public string KOR = "";
    public string THAI = "";
    public string MY = "";

    public StringT() { }

    public StringT(
        string id, string en, string sp = "", string fr = "", string ptBR = "", string ru = "",
        string cnSimplified = "", string cnTaiwan = "", string jpn = "", string ger = "", string ita = "",
        string kor = "", string thai = "", string my = "")
    {
        (ID, EN, SP, FR, this.ptBR, RU, CNSimplified) = (id, en, sp, fr, ptBR, ru, cnSimplified);
        (CNTaiwan, JPN, GER, ITA, KOR, THAI, MY) = (cnTaiwan, jpn, ger, ita, kor, thai, my);
    }

    /// <summary>Copies the ID and the texts, but not the place in a custom translation.</summary>
    public StringT(StringT other) : this(
        other.ID, other.EN, other.SP, other.FR, other.ptBR, other.RU, other.CNSimplified, other.CNTaiwan, other.JPN,
        other.GER, other.ITA, other.KOR, other.THAI, other.MY)
    { }

    /// <summary>Sees every text that is read from designer data, for the tools that look after translations.</summary>
    public static event Action<StringT, DataNode>? WasRead;

    public string Get => Own(language) is { Length: > 0 } own ? own : Translations.Find(language, EN) ?? EN;

    [return: NotNullIfNotNull(nameof(text))]
    public static implicit operator string?(StringT? text) => text?.Get;

    /// <summary>
    /// A fixed label. The same English text gives the same record, so this may be called every frame.
    /// </summary>
    public static StringT Of(string english) =>
        Labels.TryGetValue(english, out var label) ? label : Labels[english] = new StringT { EN = english };

    /// <summary>Written as its English text, or as a map of its fields.</summary>
    public static StringT Read(DataReader reader, DataNode node)
    {
        var text = node.IsMap ? reader.Bind<StringT>(node) : new StringT { EN = node.Text };
        WasRead?.Invoke(text, node);
        return text;
    }

    public string GetCustomString() => CustomTranslation?.GetString(this) ?? "";

    public void Clear() =>
        ID = EN = SP = FR = ptBR = RU = CNSimplified = CNTaiwan = JPN = GER = ITA = KOR = THAI = MY = "";

    public override string ToString() => Get;

    private string Own(Language wanted) => wanted switch
    {
        Language.SP => SP,
        Language.FR => FR,
        Language.ptBR => ptBR,
        Language.RU => RU,
        Language.CNSimplified => CNSimplified,
        Language.CNTaiwan => CNTaiwan,
        Language.JPN => JPN,
        Language.GER => GER,
        Language.ITA => ITA,
        Language.KOR => KOR,
        Language.THAI => THAI,
        Language.MY => MY,
        Language.CUSTOM => GetCustomString(),
        _ => EN,
    };
}
