namespace Letterfall.State;

public partial class GameManager
{
    /// <summary>The support address of the feedback e-mail (a setting of the build).</summary>
    public string SupportEmail = "";

    /// <summary>The game's store page (a setting of the build).</summary>
    public string StorePage = "";
}
