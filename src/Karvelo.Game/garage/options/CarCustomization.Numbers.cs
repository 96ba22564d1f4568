namespace Karvelo.Game;

// Race numbers, which are put together by copying a plate and three digits into a sheet of sponsors' stickers.
public sealed partial class CarCustomization
{
    /// <summary>The background that wipes the number off.</summary>
    public const int NoNumber = 1;

    /// <summary>The digits of the player's number, as last painted.</summary>
    public int[] currentTexDigits = [-1, -1, -1];

    /// <summary>The sheet from which an opponent's number was last made.</summary>
    public Texture? sponsorTextureAI;

    /// <summary>The sheet that carries the player's number, on every car that wears it.</summary>
    public Texture sponsorTexturePlayer = Texture.Clear.Copy();

    public List<Texture> digits = [];

    /// <summary>Pixels from a sheet's left edge to the first digit.</summary>
    public int digitCoordX;

    /// <summary>Pixels from a sheet's top down to the digits' bottom edge.</summary>
    public int digitCoordY;

    public int digitTexWidth = 28;
    public int digitTexHeight = 50;
    public List<Texture> backgrounds = [];

    /// <summary>Pixels from a sheet's left edge to the background.</summary>
    public int bgCoordX;

    /// <summary>Pixels from a sheet's top down to the background's top edge.</summary>
    public int bgCoordY;

    /// <summary>Moves the player's number to another sheet.</summary>
    public static void SetTexturePlayer(Texture t, CarInfo c)
    {
        if (t == I.sponsorTexturePlayer)
        {
            return;
        }

        I.sponsorTexturePlayer = t;
        I.currentTexDigits = Serialization.GetCarDigits();
        SetDigitsPlayer(I.currentTexDigits, GetPlayerDigitsDecal(c.data));
    }

    public static void SetDigitsPlayer(int[] d, int bg) => SetDigitsPlayer(d[0], d[1], d[2], bg);

    public static void SetDigitsPlayer(int d1, int d2, int d3, int bg)
    {
        // Noted even while they don't show, or switching the number on could bring up a test drive's.
        I.currentTexDigits = [d1, d2, d3];

        I.ApplyBackground(bg);
        if (bg != NoNumber)
        {
            I.ApplyDigitToTex(0, d1);
            I.ApplyDigitToTex(1, d2);
            I.ApplyDigitToTex(2, d3);
        }

        I.sponsorTexturePlayer.Apply();
    }

    public void ApplyBackground(int i)
    {
        Texture plate = backgrounds[i];
        int y = sponsorTexturePlayer.Height - bgCoordY - plate.Height;
        sponsorTexturePlayer.CopyRegion(plate, 0, 0, plate.Width, plate.Height, bgCoordX, y);
    }

    /// <summary>Paints digit <paramref name="d"/> at position <paramref name="i"/> of the player's number.</summary>
    public void ApplyDigitToTex(int i, int d)
    {
        currentTexDigits[i] = d;
        CopyDigit(sponsorTexturePlayer, i, d);
    }

    /// <summary>Changes one digit of the number on the garage's car.</summary>
    public void ApplyPlayerNumber(int i, int d)
    {
        currentTexDigits[i] = d;
        SetDigitsPlayer(currentTexDigits, GetPlayerDigitsDecal(Cars.currentCarInfo!.data));
    }

    /// <summary>A sheet of an opponent's own: second decal <paramref name="t"/> with its number.</summary>
    public Texture GetAITexture(int d1, int d2, int d3, int t)
    {
        Texture blank = sponsorTextureAI = decals2[t].Required;
        return new Texture(blank.Width, blank.Height, PaintSheet) { Repeats = false, IsSeenFromAfar = true };

        uint[] PaintSheet()
        {
            Texture sheet = blank.Copy();
            blank.ForgetPixels();
            CopyDigit(sheet, 0, d1);
            CopyDigit(sheet, 1, d2);
            CopyDigit(sheet, 2, d3);
            return sheet.Pixels;
        }
    }

    private void CopyDigit(Texture sheet, int position, int digit) => sheet.CopyRegion(
        digits[digit], 0, 0, digitTexWidth, digitTexHeight,
        x: digitCoordX + position * digitTexWidth,
        y: sheet.Height - digitCoordY);
}
