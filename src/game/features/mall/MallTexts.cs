/*
 * Names text ids for the mall, as uint, the type that LanguageUtility.ToWords takes. The numbers
 * are keys and not a sequence: gaps and the jump to 461001 carry no order, so a new text needs its
 * own id and not simply the next number.
 */
namespace Wexo.Game;

/// <summary>The texts that the mall's code shows.</summary>
public static class MallTexts
{
    public const uint StoreIncome = 889;
    public const uint IncomeRate = 1719;
    public const uint CookingRate = 1720;
    public const uint NewDishes = 1725;
    public const uint AllDishes = 1730;
    public const uint UnlocksAtLevel = 1747;
    public const uint Price = 1751;
    public const uint Mood = 1752;
    public const uint CookTime = 1753;
    public const uint NotPlaced = 1774;
    public const uint FrogAsks = 1783;
    public const uint BusyCooking = 1789;
    public const uint NewOrder = 1813;
    public const uint CanLevelUp = 1814;
    public const uint AlreadyWorksHere = 1824;
    public const uint PetAlreadyHere = 1825;
    public const uint NoWorker = 1836;
    public const uint NoOffice = 1839;
    public const uint TimeLeft = 461001;
    public const uint WorkerBonus = 461002;
    public const uint SelectPet = 461035;
}
