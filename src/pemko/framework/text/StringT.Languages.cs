/*
 * Holds the language in which texts are shown, and the tables that depend on it. SetLanguage puts
 * a choice into the current record, the language property and the device's store; the property's
 * setter also passes a tag to the fonts. PullSystemLanguage only works out a language from the
 * device and changes nothing.
 */
namespace Trelvin;

public sealed partial class StringT
{
    private const string LanguageKey = "lang";

    /// <summary>From Sunday to Saturday. A language's row is its number less one: English has none.</summary>
    public static readonly string[][] DayOfWeek =
    [
        ["Domingo", "Lunes", "Martes", "Miércoles", "Jueves", "Viernes", "Sábado"],
        ["Dimanche", "Lundi", "Mardi", "Mercredi", "Jeudi", "Vendredi", "Samedi"],
        ["Domingo", "Segunda-feira", "Terça-feira", "Quarta-feira", "Quinta-feira", "Sexta-feira", "Sábado"],
        ["Воскресенье", "Понедельник", "Вторник", "Среда", "Четверг", "Пятница", "Суббота"],
        ["星期天", "星期一", "星期二", "星期三", "星期四", "星期五", "星期六"],
        ["星期天", "星期一", "星期二", "星期三", "星期四", "星期五", "星期六"],
        ["日曜日", "月曜日", "火曜日", "水曜日", "木曜日", "金曜日", "土曜日"],
        ["Sonntag", "Montag", "Dienstag", "Mittwoch", "Donnerstag", "Freitag", "Samstag"],
        ["Domenica", "Lunedì", "Martedì", "Mercoledì", "Giovedì", "Venerdì", "Sabato"],
        ["일요일", "월요일", "화요일", "수요일", "목요일", "금요일", "토요일"],
        ["วันอาทิตย์", "วันจันทร์", "วันอังคาร", "วันพุธ", "วันพฤหัสบดี", "วันศุกร์", "วันเสาร์"],
        ["Ahad", "Isnin", "Selasa", "Rabu", "Khamis", "Jumaat", "Sabtu"],
    ];

    /// <summary>
    /// Indexed by a Language's number, so the order must follow the enum: "ru" stands at 4, as RU
    /// does.
    /// </summary>
    private static readonly string[] Tags =
        ["en", "es", "fr", "pt-BR", "ru", "zh-CN", "zh-TW", "ja", "de", "it", "ko", "th", "ms"];

    /// <summary>Saves hold these numbers.</summary>
    public enum Language
    {
        /// <summary>
        /// Inserting or reordering members would change what saved numbers mean and misalign Tags
        /// and DayOfWeek. The names matter too, since Translations builds file names from them.
        /// </summary>
        EN,
        SP,
        FR,
        ptBR,
        RU,
        CNSimplified,
        CNTaiwan,
        JPN,
        GER,
        ITA,
        KOR,
        THAI,
        MY,
        CUSTOM,
    }

    /// <summary>The language of every text from now on. It also decides which font draws the Han characters.</summary>
    public static Language language
    {
        get;
        set
        {
            field = value;
            // CUSTOM is 13, one past the last tag, so it falls back to "en".
            Assets.Fonts.Language = Tags.ElementAtOrDefault((int)value) ?? Tags[0];
        }
    }

    /// <summary>
    /// Splitting on both separators lets "zh_TW" and "zh-Hant-HK" reach the first arm, which must
    /// precede the general "zh" one. The region is otherwise ignored, so "pt-PT" gives ptBR.
    /// </summary>
    public static Language PullSystemLanguage() => Platform.Device.Language.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.CNTaiwan,
        ["zh", ..] => Language.CNSimplified,
        ["fr", ..] => Language.FR,
        ["de", ..] => Language.GER,
        ["it", ..] => Language.ITA,
        ["ja", ..] => Language.JPN,
        ["ko", ..] => Language.KOR,
        ["pt", ..] => Language.ptBR,
        ["ru", ..] => Language.RU,
        ["es", ..] => Language.SP,
        ["th", ..] => Language.THAI,
        _ => Language.EN,
    };

    /// <summary>Changes the language, in the current record too. The record is not written.</summary>
    public static void SetLanguage(Language chosen)
    {
        TrelvinSave.GetSave<TrelvinSave.Save>()?.language = chosen;
        language = chosen;
        // The "D" format stores the number, not the name: ptBR is kept as "3".
        Platform.Store.Set(LanguageKey, chosen.ToString("D"));
    }

    public static void SetLanguage(int chosen) => SetLanguage((Language)chosen);
}
