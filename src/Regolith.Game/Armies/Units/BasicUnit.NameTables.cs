/*
 * Holds the word lists from which human names are put together, each turned into an array once by
 * Words. GenerateHumanUnitName picks entries by a random index below the array's length, so both
 * the position of a word and the number of words decide which name a unit gets. Adding, removing
 * or reordering even one word can therefore change names that are not typed in.
 */
namespace Regolith.Game.Armies.Units;

// Saves hold only the names that the player typed. Editing these tables renames everyone else in every save.
public abstract partial class BasicUnit
{
    /// <summary>
    /// Serves as the given name or as the second name, depending on the first draw in
    /// GenerateHumanUnitName. It must not be empty, since a pick indexes straight into it.
    /// </summary>
    private static readonly string[] humanNames = Words(
        """
        Aaron Adam Adrian Alan Albert Alex Alice Amanda Amy Andrew Angela Anna Anthony Arthur Ashley Barbara
        Benjamin Beth Brandon Brian Bruce Carl Carol Catherine Charles Chloe Chris Claire Daniel David Deborah
        Dennis Diana Donald Dorothy Douglas Edward Elizabeth Emily Emma Eric Ethan Eugene Frank Gary George Grace
        Gregory Hannah Harold Harry Helen Henry Isaac Jack Jacob James Jane Jason Jennifer Jessica Joan John Joseph
        Julia Karen Keith Kevin Laura Linda Louis Lucy Margaret Mark Martha Mary Matthew Michael Nancy Nathan
        Nicholas Oliver Olivia Patrick Paul Peter Philip Rachel Ralph Richard Robert Roger Ruth Samuel Sarah Scott
        Stephen Thomas Walter William
        """
    );

    /// <summary>
    /// Swaps roles with humanNames, so a given name and a second name come from different tables.
    /// Some words, such as Archer and Mason, are surnames too, so "Archer Archer" can come up.
    /// </summary>
    private static readonly string[] humanMiddleNames = Words(
        """
        Abel Agnes Aiden Alfred Alma Ambrose Amos Angus Archer Arlo Audrey August Ava Barney Basil Beatrice Bella
        Bennett Bernard Bertha Blair Blake Bonnie Boyd Brady Brett Bridget Brooke Bryce Buck Byron Caleb Calvin
        Cameron Carter Casey Cecil Cedric Celia Chase Chester Clara Clark Clay Clifford Clint Clyde Cody Cole Colin
        Connor Cora Craig Curtis Cyrus Daisy Dale Daphne Darcy Dean Delia Derek Dexter Dolly Doris Drew Duncan
        Dustin Dylan Earl Edgar Edith Edmund Edwin Eleanor Eli Ella Elliot Elmer Elsie Emmett Ernest Esther Eve
        Everett Ezra Faith Felix Fern Finn Fiona Fletcher Flora Floyd Forrest Frances Freya Gareth Gavin Gemma
        Gideon Gilbert Glenn Gloria Gordon Graham Grant Gus Gwen Hank Harper Harriet Harvey Hattie Hazel Hector
        Herbert Hilda Holly Homer Hope Howard Hugh Ida Imogen Iris Irving Ivy Jasper Jean Jesse Joel Jonah Joyce
        Jude June Kate Kent Kirk Lance Leo Leonard Lester Lily Lionel Lloyd Logan Lois Luke Lydia Mabel Malcolm
        Marcus Mason Maud Max Mildred Miles Molly Morgan Murray Myra Ned Neil Nell Noah Nora Norman Olive Oscar Otis
        Owen Pearl Penny Percy Phoebe Piper Quentin Quinn Reed Rex Riley Rita Robin Rory Rose Ross Ruby Rufus Sadie
        Seth Silas Spencer Stella Sybil Tessa Toby Todd Una Vera Vernon Violet Wade Wendy Wyatt Zoe
        """
    );

    /// <summary>
    /// Used only for the last word of a name, and skipped when the unit goes by its given name
    /// alone.
    /// </summary>
    private static readonly string[] humanSurnames = Words(
        """
        Abbott Adams Archer Bailey Baker Barnes Bell Bennett Bishop Black Booth Bradley Brooks Brown Burke Burns
        Butler Campbell Carter Chapman Clarke Cole Collins Cook Cooper Cox Cross Davies Dawson Dixon Doyle Duncan
        Edwards Ellis Evans Fisher Fletcher Ford Foster Fox Gardner Gibson Gordon Graham Gray Green Hall Harper
        Harris Hart Hayes Hill Holmes Howard Hudson Hughes Hunt Jackson Jenkins Johnson Kelly King Knight Lane Lewis
        Lloyd Marsh Mason Miller Mills Moore Morgan Murphy Nelson Palmer Parker Payne Porter Price Reed Rogers
        Russell Shaw Smith Stone Sutton Taylor Tucker Turner Wade Walker Walsh Ward Watts Webb Wells West Wood
        Wright Young
        """
    );

    /// <summary>
    /// Splitting on both line-break characters and dropping the empty pieces gives the same array
    /// whether the source has LF or CRLF endings. A space always separates, so a name of two words
    /// would become two entries.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
