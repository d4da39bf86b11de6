namespace Bodrik.Core.City.Opening;

/// <summary>The grown-up's consent, which is kept in the user record.</summary>
public static class PrivacyPolicy
{
    public static void AcceptPolicy()
    {
        ManagerUser.UserInfo.PrivacyPolicyAccepted = true;
        ManagerUser.SaveData();
    }
}
