namespace Tidecall.Game.Services.MoreGames;

/// <summary>Which platform's keys of the list are read.</summary>
public enum TAND_OS
{
    _aos,
    _ios,
}

/// <summary>The wide layout (two rows of six) or the upright one (four rows of three).</summary>
public enum TAND_SCREEN
{
    _row,
    _col,
}

public enum TAND_IMGTYPE
{
    _webp,
    _png,
}

public enum TAND_EXIST
{
    _none_exist,
    _exist,
}

/// <summary>One listed game.</summary>
/// <param name="nExist">Whether its icon is cached; once the download is done, whether the game is installed.</param>
/// <param name="strImgfile">Its icon's address while that is missing, then its name in the cache.</param>
/// <param name="strPackage">Its id in the store.</param>
public readonly record struct IconInfo(TAND_EXIST nExist, string strImgfile, string strPackage);

/// <summary>One image of the page: its address while it is missing, then its name in the cache.</summary>
public readonly record struct etcInfo(TAND_EXIST nExist, string strfile);

/// <summary>The cached images that the page is drawn with.</summary>
public readonly record struct MoreEtcImgInfo(
    string strBackgroundfile,
    string strGotitfile,
    string strBtnbackfile,
    string strMorebtnfile,
    string strStartbtnfile,
    string strXbtnfile);
