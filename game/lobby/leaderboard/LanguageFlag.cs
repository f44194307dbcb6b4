/*
 * Lists languages, numbered from 0 in the order written here.
 */
namespace Halvorn;

public enum LanguageFlag
{
    English,
    Russian,
    Spanish,
    German,
    French,
    Turkish,
    Portuguese,
    ChineseSimp,
    Japanese,
    Korean,
    Indonesian,
    Arabic,
}
