/*
 * Numbers the countries from 0 without gaps and exposes their names through the EnumNames base
 * class.
 */
namespace Game;

/// <summary>A unit's country.</summary>
public enum CountryType
{
    none = 0,
    Orsende = 1,
    Springrest = 2,
    Alcania = 3,
    Zalale = 4,
    AloAlo = 5,
    Dadedaza = 6,
    Nepaya = 7,
    Snowble = 8,
    Cornelia = 9,
    Arioa = 10,
    Aster = 11,
    Yamato = 12,
    Fairlielle = 13,
    Grandroar = 14,
    Wonderland = 15,
    Autumnville = 16,
    Alshannon = 17,
    Atlandia = 18,
    Helldom = 19,
    Celesheaven = 20,
    Spinel = 21,
    Bibliotheca = 22,
    Anotherd = 23,
    Wizardry = 24,
    Machina = 25,
    Dracovalley = 26,
    Eisenschwarz = 27,
    Blanchenoel = 28,
}

/// <summary>Member names of <see cref="CountryType"/>, exactly as written.</summary>
public abstract class CountryTypeExtention : EnumNames<CountryType>
{
    /// <summary>
    /// Counts none as well: values 0 to 28 make 29. A new member must raise this by hand, since
    /// nothing derives it.
    /// </summary>
    public const int CountryTypeNum = 29;
}
