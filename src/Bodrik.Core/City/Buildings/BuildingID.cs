namespace Bodrik.Core.City.Buildings;

/// <summary>The buildings of the city. The numbers are saved.</summary>
public enum BuildingID
{
    Home = 0,
    Hospital = 1,
    School = 2,
    Vet = 3,
    Garden = 4,
    Space = 5,
    Restaurant = 6,
    Soccer = 7,
    Bakery = 8,
    Dentist = 9,
    Shop = 10,
    Firefighter = 11,
    Police = 12,
    Kitchen = 13,
    Tailoring = 14,
    Trash = 15,
    Pizza = 16,
}
