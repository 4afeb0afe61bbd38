/*
 * Sorts customers into kinds; Regular, being zero, is the default.
 */
namespace KivoGames;

public enum CustomerType
{
    Regular,
    Vip,
    Cleaning,
}
